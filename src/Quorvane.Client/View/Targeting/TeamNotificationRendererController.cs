/*
 * Colours a ping by its kind at start, then runs one tween sequence in two steps. In the first 0.2
 * seconds the ping fades in while it falls to height 0; in the next 2.8 seconds it fades out while
 * it rises to height 1. SetAlpha and SetHeight are the setters that the tweens call with each new
 * value.
 */
namespace Quorvane.Client.View.Targeting;

/// <summary>Drops a teammate's ping onto the ground and lets it fade. It sits on a child of the ping.</summary>
public sealed class TeamNotificationRendererController : Component
{
    private const float DropHeight = 3;
    private const float FinalHeight = 1;
    private const float DropSeconds = 0.2f;
    private const float FadeSeconds = 2.8f;
    private const float GroundAlpha = 0.5f;

    /// <summary>The mark on the ground, the arrow over it and the icon in the arrow.</summary>
    [Authored] private SpriteRenderer _groundRenderer = null!, _arrowRenderer = null!, _iconRenderer = null!;

    /// <summary>The part that drops.</summary>
    [Authored] private Transform _pingTransform = null!;

    protected override void OnStart()
    {
        // The kind is read from the parent, which must therefore exist. None gives no colour, and
        // the sprites keep the ones they were authored with.
        if (ColorOf(Entity.Parent!.Require<TeamNotificationController>().Type) is { } color)
            _groundRenderer.Color = _arrowRenderer.Color = color;

        // Must come before the sequence is built, since the drop takes the height at that moment
        // as its start.
        _pingTransform.LocalPosition += Vector3.Up * DropHeight;
        SetAlpha(0);
        Tween.Sequence(Entity)
            .Append(Tween.To(Entity, 0f, 1f, DropSeconds, SetAlpha).WithEase(Ease.OutExpo))
            .Join(Tween.To(Entity, _pingTransform.Position.Y, 0f, DropSeconds, SetHeight).WithEase(Ease.OutBounce))
            .Append(Tween.To(Entity, 1f, 0f, FadeSeconds, SetAlpha).WithEase(Ease.InSine))
            .Join(Tween.To(Entity, 0f, FinalHeight, FadeSeconds, SetHeight).WithEase(Ease.InSine));
    }

    private static Color? ColorOf(NotifyTeamType type) => type switch
    {
        NotifyTeamType.None => null,
        NotifyTeamType.Enemy => Color.Red,
        NotifyTeamType.Droppable => Color.Blue,
        NotifyTeamType.Ground => Color.White,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such kind of ping."),
    };

    private void SetAlpha(float alpha)
    {
        _arrowRenderer.Color = _arrowRenderer.Color.WithAlpha(alpha);
        _iconRenderer.Color = _iconRenderer.Color.WithAlpha(alpha);
        // The ground mark stays fainter than the rest: at full alpha it gets 1 * 0.5 = 0.5.
        _groundRenderer.Color = _groundRenderer.Color.WithAlpha(alpha * GroundAlpha);
    }

    /// <summary>
    /// Sets the height in the world and not relative to the parent, so the ping lands at Y 0
    /// wherever the parent is.
    /// </summary>
    private void SetHeight(float height) => _pingTransform.Position = _pingTransform.Position with { Y = height };
}
