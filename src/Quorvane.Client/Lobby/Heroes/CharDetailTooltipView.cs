/*
 * Fills a skill's tooltip from a fixed set of authored rows. Setup hides the rows and resets the
 * count and colours, so it must come before the AddAttribute calls, each of which claims the next
 * free row. One attribute with an upgrade text switches the whole tooltip to the preview colours.
 */
namespace Quorvane.Client.Lobby.Heroes;

/// <summary>A skill's title, description and list of attributes.</summary>
public sealed class CharDetailTooltipView : Component
{
    /// <summary>The labels above the rows.</summary>
    [Authored] private Label _title = null!, _descriptionLabel = null!;

    /// <summary>The rows; attributes beyond them are left out.</summary>
    [Authored] private CharStatAttributeCell[] _attributeViews = [];

    /// <summary>Stacks the labels and rows.</summary>
    [Authored] private LayoutGroup _layoutGroup = null!;

    /// <summary>The backgrounds that take the colour.</summary>
    [Authored] private Image[] _bg = [];

    /// <summary>The colours with and without an upgrade preview.</summary>
    [Authored] private Color _upgradeBg, _upgradeText, _commonBg, _commonText;

    private int _amountAttributes;
    private bool _upgradeEnabled;

    public CharSkillSlotView.SlotSkillType SkillType { get; private set; }

    public void Setup(CharSkillSlotView.SlotSkillType sType, string description, string title)
    {
        Transform.LocalScale = Vector3.One;
        foreach (var row in _attributeViews)
            row.Entity.SetActive(false);

        _amountAttributes = 0;
        SkillType = sType;
        _descriptionLabel.Text = description;
        _title.Text = title;
        ResetUpgradePreview();
    }

    public void AddAttribute(
        Sprite? sprite, string attributeName, string value, string valueUnit, bool shortenValueUnit, string valueUpgrade)
    {
        // With four rows, a fifth attribute is dropped here without an error.
        if (_amountAttributes == _attributeViews.Length)
            return;

        // The count before the increment is the row's index: the first call takes row 0, and rows
        // 1, 3 and so on get the flipped background.
        var index = _amountAttributes++;
        var row = _attributeViews[index];
        row.Entity.SetActive(true);
        row.Setup(sprite, attributeName);
        row.SetupValueWithAbbreviation(value, valueUnit, shortenValueUnit, valueUpgrade);
        row.SetBackgroundFlip(int.IsOddInteger(index));
        // Once a preview is on, later rows must join it: if the first attribute has an upgrade and
        // the second has none, the second call still enables it.
        if (valueUpgrade.Length > 0 || _upgradeEnabled)
            PreviewUpgrade();
    }

    public void PreviewUpgrade()
    {
        foreach (var row in _attributeViews)
            row.EnableUpgradePreview();

        EnableUpgradePreview();
    }

    /// <summary>
    /// Recolours only the title and backgrounds; PreviewUpgrade switches the rows too.
    /// </summary>
    public void EnableUpgradePreview() => Paint(upgrade: true);

    public void ResetUpgradePreview() => Paint(upgrade: false);

    public void Show() => Entity.SetActive(true);

    public void Hide()
    {
        Entity.SetActive(false);
        // A hidden tooltip must not go on reporting the skill it last showed.
        SkillType = CharSkillSlotView.SlotSkillType.None;
    }

    /// <summary>
    /// Restacks on each frame, so new texts and rows find their place without the methods above
    /// asking for it.
    /// </summary>
    protected override void OnFrame() => UiLayout.RebuildNow(_layoutGroup.Entity);

    private void Paint(bool upgrade)
    {
        _upgradeEnabled = upgrade;
        _title.Color = upgrade ? _upgradeText : _commonText;
        foreach (var image in _bg)
            image.Color = upgrade ? _upgradeBg : _commonBg;
    }
}
