namespace Quorvane.Client.View.Overhead;

/// <summary>The health bar over a minion, a monster or a structure.</summary>
public sealed class HealthBarUIRenderer : BaseUIRendererBehaviour
{
    private static readonly Vector2 SmallSize = new(100, 20);

    /// <summary>Left of the bar.</summary>
    [Authored] private Image _icon = null!;

    /// <summary>The colours of each side.</summary>
    [Authored] private HealthBarColorPalette _healthPalette = null!;

    /// <summary>The bar.</summary>
    [Authored] public HealthBarHUD HealthBar { get; private set; } = null!;

    /// <summary>With the default border type, the palette's own applies.</summary>
    public void SetStyle(
        bool isEnemy, HealthBarBorderType borderType, Sprite? icon, bool isHealthAnimated, bool isSmall, bool showSeparators)
    {
        var colors = isEnemy ? _healthPalette.EnemyColor : _healthPalette.TeamColor;
        HealthBar.SetStyleWithOverrides(colors, borderType == HealthBarBorderType.Default ? colors.BorderType : borderType);
        HealthBar.SetIsAnimated(isHealthAnimated);
        if (isSmall)
            HealthBar.Rect.Size = SmallSize;

        // After the size, as marks held back while hidden are measured against the bar when shown.
        HealthBar.SetShowSeparators(showSeparators);

        _icon.Enabled = icon != null;
        _icon.Sprite = icon;
    }

    public void SetCurrentHealth(int maxHealth, int currentHealth)
    {
        HealthBar.SetMaxHealth(maxHealth);
        HealthBar.SetFillAmount(currentHealth, maxHealth);
    }
}
