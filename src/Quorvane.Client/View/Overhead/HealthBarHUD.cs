namespace Quorvane.Client.View.Overhead;

/// <summary>A health bar: a change shows as a coloured strip between the old and the new amount, which then closes.</summary>
public sealed class HealthBarHUD : SegmentedBar
{
    private static readonly Color Magenta = new(1, 0, 1, 1);

    /// <summary>Which frame is shown.</summary>
    [Authored] private HealthBarBorderType _borderType;

    /// <summary>The frame.</summary>
    [Authored] private Image _border = null!;

    /// <summary>The frame's two looks.</summary>
    [Authored] private Sprite _borderSpriteDefault = null!, _borderSpriteGolden = null!;

    /// <summary>The colour of the fill.</summary>
    [Authored] private Color _fillColor = Color.White;

    /// <summary>Shades the fill from its bottom to its top.</summary>
    [Authored] private Gradient? _fillGradient;

    /// <summary>The colours of the strip for a loss and for a gain.</summary>
    [Authored] private Color _backFillDamageColor = Color.White, _backFillHealColor = Color.White;

    /// <summary>Lies behind the fill and shows the strip.</summary>
    [Authored] private Image _backFillImage = null!;

    private int _maxHealth = -1;

    protected override int MaxSeparators => 32;

    public void SetStyle(HealthBarColor style) => SetStyleWithOverrides(style, style.BorderType);

    public void SetStyleWithOverrides(HealthBarColor style, HealthBarBorderType borderType)
    {
        SetFillColor(style.FillColor, style.FillGradient, style.DamageColor, style.HealColor);
        _borderType = borderType;
        ApplyBorder();
    }

    public void SetFillColor(Color fillColor, Gradient? fillGradient, Color backFillDamageColor, Color backFillHealColor)
    {
        (_fillColor, _fillGradient) = (fillColor, fillGradient);
        (_backFillDamageColor, _backFillHealColor) = (backFillDamageColor, backFillHealColor);
        ApplyColors();
    }

    /// <summary>Lays out the marks for a maximum health, unless that is the one they were laid out for.</summary>
    public void SetMaxHealth(int maxHealth)
    {
        if (maxHealth == _maxHealth || maxHealth <= 0)
            return;

        _maxHealth = maxHealth;
        SetSeparators(HealthController.NumHealthSeparatorsUI(maxHealth), HealthController.UISeparatorStep(maxHealth));
    }

    public void ApplyColors()
    {
        FillImage.Color = _fillColor;
        FillImage.Gradient = _fillGradient;
        // Every change recolours the back fill before it shows a strip.
        _backFillImage.Color = Magenta;
    }

    public void ApplyBorder() => _border.Sprite = _borderType == HealthBarBorderType.Golden ? _borderSpriteGolden : _borderSpriteDefault;

    public override void ApplyDirection()
    {
        base.ApplyDirection();
        ApplyDirection(_backFillImage);
    }

    protected override void OnStart()
    {
        ApplyColors();
        ApplyDirection();
        ApplyBorder();
        StopAnimation();
        Draw(FillImage, CurrentFillAmount);
        Draw(_backFillImage, CurrentFillAmount);
    }

    protected override Image BeginChange(float old, float amount)
    {
        var isLoss = amount < old;
        _backFillImage.Color = isLoss ? _backFillDamageColor : _backFillHealColor;
        Draw(isLoss ? FillImage : _backFillImage, amount);
        return isLoss ? _backFillImage : FillImage;
    }

    // Without a strip the two images end in one line, along which the back fill's colour would bleed through.
    protected override void OnLateFrame() =>
        _backFillImage.Enabled = _backFillImage.Transform.LocalScale.X > FillImage.Transform.LocalScale.X;
}
