namespace Quorvane.Client.View.Overhead;

/// <summary>The badge that rises over the local hero when it is granted a perk.</summary>
public sealed class NewSkillUIRenderer : BaseUIRendererBehaviour
{
    private const float RiseHeight = 100;
    private const float RiseSeconds = 3;
    private const float GrowSeconds = 0.35f;
    private const float FadeDelay = 2;
    private const float FadeSeconds = 0.25f;

    /// <summary>The perk's icon.</summary>
    [Authored] private SkillGraphic _skill = null!;

    /// <summary>Shows nothing for a trait that the configuration lacks.</summary>
    public void Show(StoreSkillTrait trait)
    {
        if (GameCore.Config.GetSkillData(trait) is not { } perk)
            return;

        Tween.CancelAll(_skill.Entity);
        _skill.Transform.LocalPosition = Vector3.Zero;
        _skill.Transform.LocalScale = Vector3.Zero;
        _skill.SetSkillSprite(perk.Image);
        SetOpacity(1);

        _skill.Transform.TweenLocalPosition(new Vector3(0, RiseHeight, 0), RiseSeconds).WithEase(Ease.OutBack).Unscaled();
        _skill.Transform.TweenScale(Vector3.One, GrowSeconds).WithEase(Ease.OutBack).Unscaled();
        Tween.To(_skill.Entity, 1f, 0f, FadeSeconds, SetOpacity).WithDelay(FadeDelay).WithEase(Ease.OutSine).Unscaled();
    }
}
