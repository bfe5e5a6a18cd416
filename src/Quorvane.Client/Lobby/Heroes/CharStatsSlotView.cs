/*
 * Shows one stat's name and value, and can mark what the next level adds. Setup writes the plain
 * look first and then calls PreviewUpgrade if there is an increase to show, which adds the amount,
 * the preview colours and a delayed punch of the scale. Both stop the previous punch first, so a
 * slot has at most one tween.
 */
namespace Quorvane.Client.Lobby.Heroes;

/// <summary>One of a hero's stats, with what the next level adds to it.</summary>
public sealed class CharStatsSlotView : Component
{
    private const float NameAlpha = 0.7f;
    private const float Punch = -0.1f;
    private const float PunchSeconds = 0.12f;

    /// <summary>The stat's picture.</summary>
    [Authored] private Image _icon = null!;

    /// <summary>The name, the value and the increase.</summary>
    [Authored] private Label _name = null!, _value = null!, _valueUpgrade = null!;

    /// <summary>Covers the usual background during a preview.</summary>
    [Authored] private Entity _bgUpgrade = null!;

    /// <summary>The colours without and with a preview.</summary>
    [Authored] private Color _textDefault = Color.White, _textUpgrade = Color.White;

    private Tween? _upgradeTween;

    public event Action<Entity>? SlotClicked;

    public void Setup(string statName, int value, bool showUpgrade, int upgradeValue, float animDelay)
    {
        StopPunch();
        _name.Text = LobbyText.Get(statName);
        _value.Text = LobbyText.Number(value);
        Paint(upgrade: false);
        // The sign check is here and not in PreviewUpgrade, which puts a plus before whatever
        // number it gets.
        if (upgradeValue > 0 && showUpgrade)
            PreviewUpgrade(upgradeValue, animDelay);
    }

    public void PreviewUpgrade(int valueUpgrade, float animDelay)
    {
        StopPunch();
        // The punch is negative, so the slot dips from full size toward 0.9 and returns. The delay
        // lets a caller stagger several slots.
        _upgradeTween = Transform.TweenPunchScale(Vector3.One * Punch, PunchSeconds).WithEase(Ease.InOutElastic).WithDelay(animDelay);
        _valueUpgrade.Text = $"+{valueUpgrade}";
        Paint(upgrade: true);
    }

    public void OnSlotClick() => SlotClicked?.Invoke(Entity);

    protected override void OnDestroy() => SlotClicked = null;

    private void StopPunch()
    {
        _upgradeTween?.Kill();
        // A punch stopped midway would leave the slot at an odd size, and the next one would start
        // from there.
        Transform.LocalScale = Vector3.One;
    }

    private void Paint(bool upgrade)
    {
        _valueUpgrade.Entity.SetActive(upgrade);
        _bgUpgrade.SetActive(upgrade);
        _name.Color = _value.Color = _icon.Color = upgrade ? _textUpgrade : _textDefault;
        // Set after the colour, which brings an alpha of its own.
        _name.Alpha = NameAlpha;
    }
}
