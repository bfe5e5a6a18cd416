namespace Quorvane.Client.Hud.Perks;

/// <summary>A perk's icon, with a glow, an outline and a tint that can be switched.</summary>
public sealed class SkillGraphic : Component
{
    private static readonly Color Shade = new(0, 0, 0, 0.5f);

    /// <summary>Fades the whole icon.</summary>
    [Authored] private CanvasGroup _canvasGroup = null!;

    /// <summary>The layers, from the bottom up.</summary>
    [Authored] private Image _glow = null!, _outline = null!, _icon = null!, _tint = null!;

    public void ShowGlow(bool show) => _glow.Enabled = show;

    public void ShowOutline(bool show) => _outline.Enabled = show;

    public void SetTint(bool show) => SetTint(show, Shade);

    public void SetTint(bool show, Color color) => (_tint.Enabled, _tint.Color) = (show, color);

    public void SetAlpha(float alpha) => _canvasGroup.Alpha = Scalar.Clamp01(alpha);

    public void SetSkillSprite(Sprite? sprite) => _icon.Sprite = sprite;
}
