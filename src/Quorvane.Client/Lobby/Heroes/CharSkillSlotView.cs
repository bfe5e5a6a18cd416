/*
 * Fills a slot with the picture, kind and name of a hero's passive or active skill, and answers a
 * tap with its description. Setup finds the skill on the hero's prototype and hands it to
 * PopulateTooltip, which keeps the description key and fills the attribute tooltip. A click only
 * raises SlotClicked; the subscriber calls ShowTooltip, which sends the kept key as a toast.
 */
namespace Quorvane.Client.Lobby.Heroes;

/// <summary>A hero's active or passive skill. Its description comes as a toast.</summary>
public sealed class CharSkillSlotView : Component, ISlotView
{
    /// <summary>The skill's picture.</summary>
    [Authored] private Image _icon = null!;

    /// <summary>The kind of skill, and its name.</summary>
    [Authored] private Label _specialTypeLabel = null!, _specialName = null!;

    /// <summary>Takes the skill's attributes; without it a tap has no text.</summary>
    [Authored] private CharDetailTooltipView? _tooltip;

    private string _descKey = "";

    public event Action<ISlotView>? SlotClicked;

    /// <summary>Which of a hero's skills a slot or tooltip shows.</summary>
    public enum SlotSkillType
    {
        None = 0,
        Passive = 1,
        Active = 2,
        Detail = 3,
    }

    public SlotSkillType SkillType { get; private set; }

    public void Setup(SlotSkillType type, SkillsConfigObject gameSkillsConfig, CharacterObject charObj)
    {
        // Stored ahead of the early returns, because PopulateTooltip reads it later. None and
        // Detail store the type and change no text.
        SkillType = type;
        _icon.KeepAspect = true;
        if (type is not (SlotSkillType.Passive or SlotSkillType.Active))
            return;

        var hero = charObj.ControllerPrefab.Prototype;
        var isPassive = type == SlotSkillType.Passive;
        _specialTypeLabel.Text = LobbyText.Upper(isPassive ? "skill_passive" : "skill_active");
        // A prototype without the matching controller gives null, and setup then ends with only
        // the kind label written.
        var skill = isPassive ? hero.Get<BasePassiveController>()?.SkillObject : hero.Get<GameInventoryController>()?.SpecialSkill;
        if (skill == null)
            return;

        _icon.SetPicture(skill.Sprite.FirstOrDefault());
        _specialName.Text = LobbyText.Upper(skill.Name);
        // Must follow the name label, whose text PopulateTooltip reuses as the tooltip's title.
        PopulateTooltip(gameSkillsConfig, skill);
    }

    public void PopulateTooltip(SkillsConfigObject gameSkillsConfig, SkillObject skill)
    {
        if (_tooltip == null)
            return;

        _descKey = skill.Description;
        _tooltip.Setup(SkillType, LobbyText.Upper(_descKey), _specialName.Text);
        foreach (var type in skill.DisplayableActiveAttributes)
        {
            var metadata = gameSkillsConfig.GetSkillAttributeMetadata(type);
            // An attribute without a localization key shows its type's own name.
            var name = string.IsNullOrWhiteSpace(metadata.LocalizationKey) ? type.ToString() : LobbyText.Get(metadata.LocalizationKey);
            var unit = metadata.Unit.UnitToString(out var shorten);
            _tooltip.AddAttribute(metadata.Sprite, name, metadata.Value(skill.GetNetworkDataValue(type)), unit, shorten, "");
        }
    }

    public void OnSlotClick() => SlotClicked?.Invoke(this);

    /// <summary>
    /// The argument is not read: a toast is sent for false as well, and IsShowingTooltip stays
    /// false because toasts are not tracked here.
    /// </summary>
    public void ShowTooltip(bool show) => ReferencesSceneMetagame.ShowToastMessage(_descKey, ToastMessageType.Info);

    public bool IsShowingTooltip() => false;

    protected override void OnDestroy() => SlotClicked = null;
}
