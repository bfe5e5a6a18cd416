/*
 * Shows one attribute as a row of icon, name and value, with room for an upgrade amount. Setup
 * fills the icon and name and returns the row to its common colours; the value comes separately
 * through the SetupValue methods. Those only write the upgrade text: it is seen after
 * EnableUpgradePreview, until ResetUpgradeView or another Setup hides it.
 */
namespace Quorvane.Client.Lobby.Heroes;

/// <summary>One attribute in a skill's tooltip.</summary>
public sealed class CharStatAttributeCell : Component
{
    private const float UnitScale = 0.75f;

    /// <summary>The attribute's picture, and the row's background.</summary>
    [Authored] private Image _icon = null!, _bg = null!;

    /// <summary>The name, the value and what an upgrade adds.</summary>
    [Authored] private Label _attributeNameLabel = null!, _attributeValueLabel = null!, _attributeUpgradeValueLabel = null!;

    /// <summary>Flipped on every other row.</summary>
    [Authored] private Transform _backgroundPanel = null!;

    /// <summary>The colours with and without an upgrade preview.</summary>
    [Authored] private Color _upgradeBg, _upgradeText, _commonBg, _commonText, _commonValueText;

    public void Setup(Sprite? sprite, string attributeName)
    {
        _icon.SetPicture(sprite);
        _icon.KeepAspect = true;
        SetupName(attributeName);
        ResetUpgradeView();
    }

    public void SetupName(string attributeName) => _attributeNameLabel.Text = attributeName;

    public void SetupValue(string value) => _attributeValueLabel.Text = value;

    public void SetupValue(string value, string upgradeValue)
    {
        SetupValue(value);
        _attributeUpgradeValueLabel.Text = upgradeValue;
    }

    public void SetupValueWithAbbreviation(string value, string abbreviation, bool shorten, string upgradeValue)
    {
        // The unit is drawn at three quarters of the value's font size, rounded up to a whole
        // number: a size of 30 gives 22.5, so 23.
        var unitSize = Scalar.CeilToInt(UnitScale * _attributeValueLabel.Size);
        // When shorten is set, the localized text takes the value and the abbreviation is not
        // used; otherwise the unit follows the value in smaller type.
        SetupValue(shorten ? LobbyText.Get("second_abbreviation", value) : $"{value}<size={unitSize}>{abbreviation}</size>", upgradeValue);
    }

    public void SetBackgroundFlip(bool flip)
    {
        var scale = _backgroundPanel.LocalScale;
        // Only the sign of Y changes, so the call can be repeated on a reused row: a Y of -1 stays
        // -1 for true and becomes 1 for false, and the size is kept.
        _backgroundPanel.LocalScale = new Vector3(scale.X, MathF.CopySign(scale.Y, flip ? -1 : 1), scale.Z);
    }

    public void EnableUpgradePreview() => Paint(_upgradeBg, _upgradeText, Color.White, showUpgrade: true);

    public void ResetUpgradeView() => Paint(_commonBg, _commonText, _commonValueText, showUpgrade: false);

    private void Paint(Color background, Color text, Color value, bool showUpgrade)
    {
        _bg.Color = background;
        _attributeNameLabel.Color = _icon.Color = text;
        _attributeValueLabel.Color = value;
        _attributeUpgradeValueLabel.Entity.SetActive(showUpgrade);
    }
}
