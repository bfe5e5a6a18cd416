/*
 * Draws an aiming line from its entity to a smoothed end point. Aim only stores the wanted end;
 * UpdateLoop feeds it to the interpolator and moves the line's second point. AwakeCallback creates
 * the line, so it must run before SetColor or UpdateLoop.
 */
namespace Quorvane.Client.View.Hints;

/// <summary>A plain aiming line of its own that swings smoothly to where it is pointed.</summary>
public sealed class LineHintRenderer : GameBehaviour, IGameUpdateObserver
{
    private const float SnapDistance = 15;
    private const float SeeThroughShare = 0.4f;
    private static readonly ShaderProperty SeeThroughColor = "_SeethroughColor";

    private Vector3Interpolator _interpolator = new(Vector3.Zero, SnapDistance);
    private LineRenderer _line = null!;
    private Vector3 _end;

    public void SetColor(Color color)
    {
        _line.Properties.SetColor(ShaderConstants.Color, color);
        // The see-through colour keeps the hue at 0.4 of the alpha: 0.5 becomes 0.2.
        _line.Properties.SetColor(SeeThroughColor, color.WithAlpha(color.A * SeeThroughShare));
    }

    /// <summary>
    /// The direction is normalized, so the length comes from the factor alone.
    /// </summary>
    public void Aim(Vector2 direction, float lengthFactor) => _end = direction.Normalized.ToGround() * lengthFactor;

    public void UpdateLoop()
    {
        _interpolator.UpdateValue(_end);
        _line.SetPoint(1, _interpolator.CurrentValue);
    }

    protected override void AwakeCallback()
    {
        _line = Entity.Add<LineRenderer>();
        // The end is an offset from the entity, so the points have to be local.
        _line.WorldSpace = false;
        _line.Shadows = ShadowCasting.Off;
    }
}
