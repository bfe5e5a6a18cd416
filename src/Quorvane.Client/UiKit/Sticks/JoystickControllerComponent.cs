namespace Quorvane.Client.UiKit.Sticks;

/// <summary>An on-screen stick. It reports its position as a vector no longer than 1.</summary>
public sealed class JoystickControllerComponent : Component, IPressHandler, IDragHandler
{
    private const float DeadZoneShareSquared = 0.1f;
    private const float UpwardAngle = 90;

    /// <summary>The handle's travel as a share of the background's radius.</summary>
    [Authored] private float _handleLimit = 1;

    /// <summary>Shown while it is touched.</summary>
    [Authored] private UiRect _background = null!;

    /// <summary>A child of that background.</summary>
    [Authored] private UiRect _handle = null!;

    /// <summary>Points the way the handle is pushed.</summary>
    [Authored] private UiRect _aim = null!;

    /// <summary>Shown while it is not touched.</summary>
    [Authored] private UiRect _disabledBackground = null!;

    /// <summary>The handle at rest.</summary>
    [Authored] private UiRect _disabledHandle = null!;

    /// <summary>The images whose picture can be swapped.</summary>
    [Authored] private Image[] _imageBackground = [];

    private int? _finger;
    private bool _startedSignificantDrag;

    public event Action<Vector2>? OnTouchStarted;

    public event Action<Vector2>? OnDragging;

    public event Action<Vector2>? OnTouchEnded;

    /// <summary>Moves the centre under the finger on a press.</summary>
    [Authored] public bool AdjustCenterOnPress { get; set; }

    /// <summary>Hides the idle background.</summary>
    [Authored] public bool HideJoystickIfIdle { get; set; }

    /// <summary>Hides the idle handle.</summary>
    [Authored] public bool HideHandleIfIdle { get; set; }

    /// <summary>Leaves the idle background where the stick was released.</summary>
    [Authored] public bool KeepJoystickPosition { get; set; }

    /// <summary>Turns the handle and the indicator towards the drag.</summary>
    [Authored] public bool ApplyRotation { get; set; }

    /// <summary>Reports unit vectors instead of proportional ones.</summary>
    [Authored] public bool NormalizePosition { get; set; } = true;

    public bool DragsAtOnce => true;

    private float Travel => _handleLimit * _background.Size.X / 2;

    public void OnPointerDown(PointerEvent pointer)
    {
        // The first finger keeps the stick, or a stray click would stop a hero that the keys are moving.
        if (_finger is not null)
            return;

        _finger = pointer.Id;
        _disabledHandle.Entity.SetActive(true);
        ShowLive(true);
        _background.Position = _disabledBackground.Position;
        if (AdjustCenterOnPress)
        {
            var center = GetJoystickCenterWithBoundaryLimits(pointer.Position);
            _background.Position = new Vector3(center.X, center.Y, _background.Position.Z);
        }

        _handle.AnchoredPosition = Vector2.Zero;
        OnTouchStarted?.Invoke(Vector2.Zero);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != _finger)
            return;

        var offset = pointer.Position - _background.Position.XY;
        var constrained = GetConstrainedPositionWithinJoystick(offset);
        _handle.AnchoredPosition = constrained;
        _startedSignificantDrag |= offset.LengthSquared > DeadZoneShareSquared * Travel * Travel;
        if (ApplyRotation)
            _handle.EulerAngles = _aim.EulerAngles = new Vector3(0, 0, MathF.Atan2(offset.Y, offset.X) / Scalar.DegToRad - UpwardAngle);
        if (_startedSignificantDrag)
            OnDragging?.Invoke(GetNormalizedPosition(constrained));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != _finger)
            return;

        _finger = null;
        ShowLive(false);
        RefreshJoystick();
        var output = GetNormalizedPosition(GetConstrainedPositionWithinJoystick(pointer.Position - _background.Position.XY));
        if (KeepJoystickPosition)
            _disabledBackground.Position = _background.Position;

        OnTouchEnded?.Invoke(output);
        _startedSignificantDrag = false;
    }

    public void SetImageBackground(Sprite sprite)
    {
        foreach (var image in _imageBackground)
            image.Sprite = sprite;
    }

    public void RefreshJoystick()
    {
        _disabledBackground.Entity.SetActive(!HideJoystickIfIdle);
        _disabledHandle.Entity.SetActive(!HideHandleIfIdle);
    }

    public Vector2 GetNormalizedPosition(Vector2 position) =>
        !NormalizePosition && position.LengthSquared <= Travel * Travel ? position / Travel : position.Normalized;

    public Vector2 GetConstrainedPositionWithinJoystick(Vector2 position) =>
        position.LengthSquared > Travel * Travel ? position.Normalized * Travel : position;

    public Vector2 GetJoystickCenterWithBoundaryLimits(Vector2 position)
    {
        var half = _background.Size / 2;
        return new Vector2(
            Limit(position.X, Rect.Left() + half.X, Rect.Right() - half.X), Limit(position.Y, Rect.Bottom() + half.Y, Rect.Top() - half.Y));
    }

    protected override void OnCreate() => RefreshJoystick();

    /// <summary>Clamps, and takes the middle when the stick's area is smaller than its background.</summary>
    private static float Limit(float value, float min, float max) => min <= max ? Math.Clamp(value, min, max) : (min + max) / 2;

    private void ShowLive(bool live)
    {
        _disabledBackground.Entity.SetActive(!live);
        _background.Entity.SetActive(live);
    }
}
