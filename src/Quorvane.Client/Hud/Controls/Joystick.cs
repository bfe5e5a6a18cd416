/*
 * Turns presses and drags into an input vector of length 0 to 1, a knob position and a dragging
 * flag. The pointer handlers pass each position to the OnTouche hooks, and a subclass calls
 * UpdateHandlePosition from them to refresh that state. OnCreate reads the screen scale and the
 * ring's radius first, so a subclass that overrides it must call the base. On release the hook
 * runs before ResetJoystick and can still read the last vector and flag.
 */
namespace Quorvane.Client.Hud.Controls;

/// <summary>A touch stick that turns pointer events into a handle offset and a dragging flag.</summary>
public abstract class Joystick : Component, IPressHandler, IDragHandler
{
    protected float _parentScale = 1;
    protected Vector2 _initialTouchPosition;
    protected Vector2 _inputVector;

    /// <summary>
    /// The square of 20 screen pixels. An offset of (12, 16) gives exactly 400 and is not yet a
    /// drag.
    /// </summary>
    private const float DragEnableDistanceSqr = 400;
    private const float PointerShownFrom = 0.4f;
    private const float UpwardAngle = 90;

    /// <summary>Where the centre may lie, in shares of the screen's width.</summary>
    [Authored] private Rect centerBorderLimits;

    private Vector2 _backgroundStartCenter;
    private float _joystickRadius = 1;

    public event Action? OnPointerDownCallback;

    public event Action? OnPointerUpCallback;

    public event Action? OnPointerDragCallback;

    /// <summary>The ring, whose width gives the radius.</summary>
    [Authored] public UiRect Background { get; private set; } = null!;

    /// <summary>The knob.</summary>
    [Authored] public UiRect Handle { get; private set; } = null!;

    /// <summary>An arrow that turns towards the drag.</summary>
    [Authored] public UiRect? Pointer { get; private set; }

    /// <summary>The share of the radius that the knob may travel.</summary>
    [Authored] public float HandleLimit { get; private set; } = 1;

    /// <summary>Keeps the ring visible while the stick is idle.</summary>
    [Authored] public bool AlwaysVisibles { get; private set; } = true;

    public float Horizontal => _inputVector.X;

    public float Vertical => _inputVector.Y;

    public Vector2 Direction => _inputVector;

    public Vector2 DirectionNormalized => _inputVector.Normalized;

    public bool IsDragging { get; protected set; }

    public bool PointerIsDown { get; private set; }

    public bool DragsAtOnce => true;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        PointerIsDown = true;
        // Zero means not recorded yet. The first press stores the ring's resting place, to which
        // OnPointerUp returns it after a subclass has moved it.
        if (_backgroundStartCenter == Vector2.Zero)
            _backgroundStartCenter = Background.Position.XY;

        Background.Entity.SetActive(true);
        _initialTouchPosition = pointer.Position;
        OnPointerDownCallback?.Invoke();
        OnToucheBegan(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        OnToucheMoved(pointer.Position);
        OnPointerDragCallback?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        OnToucheEnded(pointer.Position);
        ResetJoystick();
        Background.Position = new Vector3(_backgroundStartCenter.X, _backgroundStartCenter.Y, 0);
        OnPointerUpCallback?.Invoke();
    }

    /// <summary>
    /// The limits for Y are shares of the width as well. On a screen 2000 wide, limits of 0.1 and
    /// 0.4 keep a coordinate between 200 and 800. Each minimum must not exceed its maximum, or
    /// Math.Clamp throws.
    /// </summary>
    public Vector2 GetLimitedCenterPosition(Vector2 center) => new(
        Math.Clamp(center.X, centerBorderLimits.Min.X * Screen.Width, centerBorderLimits.Max.X * Screen.Width),
        Math.Clamp(center.Y, centerBorderLimits.Min.Y * Screen.Width, centerBorderLimits.Max.Y * Screen.Width));

    protected abstract void OnToucheBegan(Vector2 position);

    protected abstract void OnToucheMoved(Vector2 position);

    protected abstract void OnToucheEnded(Vector2 position);

    protected virtual void ResetJoystick()
    {
        PointerIsDown = IsDragging = false;
        _inputVector = Handle.AnchoredPosition = Vector2.Zero;
        Background.Entity.SetActive(AlwaysVisibles);
        Pointer?.Entity.SetActive(false);
    }

    /// <summary>Moves the knob by an offset in screen pixels.</summary>
    protected virtual void UpdateHandlePosition(Vector2 position)
    {
        var offset = position / _parentScale - Background.LocalPosition.XY;
        var reach = _joystickRadius * HandleLimit;
        // Inside the reach the vector grows in proportion; beyond it only the direction counts.
        // With a radius of 100 and a limit of 0.5, an offset of (30, 0) gives 0.6 and one of (80,
        // 0) gives 1, with the knob held at 50.
        _inputVector = offset.LengthSquared > reach * reach ? offset.Normalized : offset / reach;
        Handle.AnchoredPosition = _inputVector * reach;
        // Once set, the flag stays until ResetJoystick, even if the finger returns to where it
        // started.
        IsDragging |= position.LengthSquared > DragEnableDistanceSqr;
        AdjustPointer(offset);
    }

    protected virtual void AdjustPointer(Vector2 direction)
    {
        if (Pointer is null)
            return;

        // Atan2 measures from the right, while the arrow points up when unrotated, so a drag to
        // the right turns it by -90 degrees.
        Pointer.EulerAngles = new Vector3(0, 0, MathF.Atan2(direction.Y, direction.X) / Scalar.DegToRad - UpwardAngle);
        Pointer.Entity.SetActive(Handle.AnchoredPosition.Length > PointerShownFrom);
    }

    protected override void OnCreate()
    {
        _parentScale = ScreenSettings.Scale;
        _joystickRadius = Background.Size.X / 2;
        if (!AlwaysVisibles)
            Background.Entity.SetActive(false);
    }
}
