/*
 * Drives the arrow's looks from its enabled state: enabling fades it in and starts the bob, and
 * disabling cancels its tweens so that none pile up.
 */
namespace Quorvane.Client.Hud.Markers;

/// <summary>A bobbing arrow that points along its own z axis.</summary>
public sealed class GameplaySpecialSpawnNorthArrow : GameplaySpecialSpawn
{
    private const float ShadowAlpha = 0.125f;
    private const float BobHeight = 1;
    private const float BobSeconds = 1;

    /// <summary>The arrow and its shadow.</summary>
    [Authored] private SpriteRenderer spriteRendererArrow = null!, spriteRendererShadow = null!;

    protected override void SetAlpha(float alpha)
    {
        spriteRendererArrow.Color = spriteRendererArrow.Color.WithAlpha(alpha);
        // At full alpha the shadow gets 0.125, and it fades in step with the arrow.
        spriteRendererShadow.Color = spriteRendererShadow.Color.WithAlpha(alpha * ShadowAlpha);
    }

    protected override void OnEnable()
    {
        Fade(0, 1);
        // The bob starts from the current height, so the marker must be positioned before it is
        // activated.
        var rest = Transform.Position.Y;
        Tween.To(Entity, rest, rest + BobHeight, BobSeconds, SetHeight).WithEase(Ease.InOutQuad).PingPong();
    }

    protected override void OnDisable() => Tween.CancelAll(Entity);

    private void SetHeight(float y) => Transform.SetPositionY(y);
}
