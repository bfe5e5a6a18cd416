/*
 * Moves the content by drag, flick and wheel through Offset. While _dragger is set, OnDrag writes
 * Offset and Glide, called late in the frame, only measures the velocity. After release Glide
 * spends that velocity and any _wheelTravel, and springs the content back into range.
 */
namespace Quorvane.Engine.Ui.Widgets;

public partial class ScrollView : IDragPhaseHandler, IWheelHandler
{
    private const float FrictionPerSecond = 2.6f;
    private const float SpringPerSecond = 14;
    private const float VelocitySmoothingPerSecond = 20;
    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.5f;
    private const float OverdragShare = 0.35f;
    private const float WheelStep = 190;

    private PointerEvent? _dragger;
    private Vector2 _grabPoint;
    private Vector2 _grabOffset;
    private Vector2 _lastOffset;
    private Vector2 _velocity;
    private float _wheelTravel;

    public void StopMovement()
    {
        _velocity = Vector2.Zero;
        _wheelTravel = 0;
    }

    public virtual void OnDragPossible(PointerEvent pointer) => StopMovement();

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        _dragger = pointer;
        // Stepping back by Delta counts the movement that started the drag, instead of losing it.
        _grabPoint = Viewport.ToLocal(pointer.Position - pointer.Delta);
        _grabOffset = _lastOffset = Offset;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer != _dragger)
            return;

        // Measured from the grab rather than from the last event, so the overdrag resistance is
        // not applied again to an offset it has already shortened.
        var moved = Viewport.ToLocal(pointer.Position) - _grabPoint;
        Offset = new Vector2(
            Horizontal ? Resist(_grabOffset.X - moved.X, Overhang.X) : Offset.X,
            Vertical ? Resist(_grabOffset.Y + moved.Y, Overhang.Y) : Offset.Y);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        if (pointer == _dragger)
            _dragger = null;
    }

    public bool OnWheel(float notches)
    {
        if (!Vertical)
            return false;

        _velocity = Vector2.Zero;
        // Only the travel still to go is stored, with its target clamped: at offset 100, one notch
        // up aims at 0 and leaves -100, not -190.
        _wheelTravel = Math.Clamp(Offset.Y + _wheelTravel - notches * WheelStep, 0, Overhang.Y) - Offset.Y;
        return true;
    }

    protected override void OnDisable()
    {
        _dragger = null;
        StopMovement();
    }

    private void Glide(float seconds)
    {
        // A frame without time would divide by zero in the velocity below.
        if (seconds <= 0)
            return;

        var offset = Offset;
        if (_dragger != null)
        {
            _velocity = Vector2.Lerp(_velocity, (offset - _lastOffset) / seconds, Approach(VelocitySmoothingPerSecond, seconds));
            _lastOffset = offset;
            return;
        }

        var wheel = MathF.Abs(_wheelTravel) < RestingDistance ? _wheelTravel : _wheelTravel * Approach(SpringPerSecond, seconds);
        _wheelTravel -= wheel;
        var (x, speedX) = Horizontal ? Glide(offset.X, _velocity.X, Overhang.X, seconds) : (offset.X, 0);
        var (y, speedY) = Vertical ? Glide(offset.Y + wheel, _velocity.Y, Overhang.Y, seconds) : (offset.Y, 0);
        _velocity = new Vector2(speedX, speedY);
        if (x != offset.X || y != offset.Y)
            Offset = new Vector2(x, y);
    }

    private static (float Offset, float Speed) Glide(float offset, float speed, float overhang, float seconds)
    {
        offset += speed * seconds;
        var beyond = offset - Math.Clamp(offset, 0, overhang);
        // Beyond an end, speed decays at 28 per second instead of 2.6, so a flick doesn't fight
        // the spring for long.
        speed *= 1 - Approach(beyond == 0 ? FrictionPerSecond : 2 * SpringPerSecond, seconds);
        offset -= MathF.Abs(beyond) < RestingDistance ? beyond : beyond * Approach(SpringPerSecond, seconds);
        return (offset, MathF.Abs(speed) < RestingSpeed ? 0 : speed);
    }

    /// <summary>
    /// Keeps 35% of the overshoot: with an overhang of 500, an offset of 600 becomes 535.
    /// </summary>
    private static float Resist(float offset, float overhang) => Scalar.Lerp(Math.Clamp(offset, 0, overhang), offset, OverdragShare);

    /// <summary>
    /// The exponential makes two half steps cover as much as one whole step, so motion hardly
    /// depends on frame rate.
    /// </summary>
    private static float Approach(float ratePerSecond, float seconds) => 1 - MathF.Exp(-ratePerSecond * seconds);
}
