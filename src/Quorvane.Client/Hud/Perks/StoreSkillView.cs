namespace Quorvane.Client.Hud.Perks;

/// <summary>A perk's card, under which the perks taken from it collect.</summary>
public sealed partial class StoreSkillView : Showable
{
    private const float PopSeconds = 0.15f;
    private const float PreviewDelay = 2;
    private const float DisabledScale = 0.75f;
    private const float DisabledAlpha = 0.5f;

    /// <summary>The body that is shown and hidden.</summary>
    [Authored] private UiRect _content = null!;

    /// <summary>The perk's icon.</summary>
    [Authored] private SkillGraphic _skillGraphic = null!;

    /// <summary>The perk's name on the card and in the tooltip, and its description.</summary>
    [Authored] private Label _skillName = null!, _skillNameTooltip = null!, skillDescription = null!;

    /// <summary>The tooltip, which scales in and out.</summary>
    [Authored] private UiRect tooltipTransform = null!;

    /// <summary>A burst whenever the card is enabled or disabled.</summary>
    [Authored] private Sparkles _enabledParticleSystem = null!;

    /// <summary>Shown while a pick is available.</summary>
    [Authored] private Entity _enabledUIParticleSystem = null!;

    /// <summary>Played on a pick; the second one in the first lesson.</summary>
    [Authored] private FeedbackPlayer _buySkillFeedback = null!, _buySkillFeedbackOnboarding = null!;

    private bool _isEnabled = true;

    public StoreSkillData? StoreSkillData { get; private set; }

    public Action<StoreSkillTrait>? OnBuy { get; set; }

    public void Setup(StoreSkillData data)
    {
        StoreSkillData = data;
        _skillGraphic.SetSkillSprite(data.Image);
        _skillName.Text = _skillNameTooltip.Text = ManagerGame.Localization.GetLocalizedString(data.NameKey);
        skillDescription.Text = ManagerGame.Localization.GetLocalizedString(data.Description);
    }

    public override void Show() => PopIn(delay: 0);

    public override void Hide() => _content.Entity.SetActive(false);

    public void ShowAutoSelectSkill(bool animated)
    {
        Dress(glow: false, outline: false, alpha: 1);
        if (animated)
        {
            PopIn(PreviewDelay);
            return;
        }

        _content.Entity.SetActive(true);
        _content.LocalScale = Vector3.One;
    }

    /// <summary>Takes effect at once, whatever the delay.</summary>
    public void EnableStore(bool enable, float delay)
    {
        _isEnabled = enable;
        _skillGraphic.Transform.LocalScale = Vector3.One * (enable ? 1 : DisabledScale);
        Dress(glow: enable, outline: !enable, alpha: enable ? 1 : DisabledAlpha);
        _enabledUIParticleSystem.SetActive(enable);
        _enabledParticleSystem.Play();
    }

    public void OnBuySkill()
    {
        if (!_isEnabled || StoreSkillData is not { } perk)
            return;

        var matchType = GameCore.Instance.MatchType;
        if (ManagerGame.Persistence.Tests.ABGroup_AutoSelectSkill && matchType.IsAutoSelectSkill())
            MoveSkillToOwned();
        OnBuy?.Invoke(perk.Trait);
        (matchType.IsTutorial0_Onboarding() ? _buySkillFeedbackOnboarding : _buySkillFeedback).Play();
        HideTooltip();
    }

    public void ShowTooltip() => ScaleTo(tooltipTransform, Vector3.One, Ease.OutBack);

    public void HideTooltip() => ScaleTo(tooltipTransform, Vector3.Zero, Ease.InBack);

    private static Tween ScaleTo(UiRect rect, Vector3 scale, Ease ease)
    {
        Tween.CancelAll(rect.Entity);
        return rect.TweenScale(scale, PopSeconds).WithEase(ease).Unscaled();
    }

    private void PopIn(float delay)
    {
        _content.LocalScale = Vector3.Zero;
        _content.Entity.SetActive(true);
        ScaleTo(_content, Vector3.One, Ease.OutBack).WithDelay(delay);
    }

    private void Dress(bool glow, bool outline, float alpha)
    {
        _skillGraphic.ShowGlow(glow);
        _skillGraphic.ShowOutline(outline);
        _skillGraphic.SetTint(false);
        _skillGraphic.SetAlpha(alpha);
    }
}
