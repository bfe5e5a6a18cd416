namespace Quorvane.Client.Lobby.SkillRoad;

/// <summary>A variant of the road's row that describes a skill.</summary>
public abstract class SkillRowVariant : ReusableScrollItem
{
    /// <summary>What the skill is called and what it does.</summary>
    [Authored] private Label _skillName = null!, _skillDescription = null!;

    /// <summary>Its picture.</summary>
    [Authored] private Image _skillIcon = null!;

    public void ShowSkill(string nameKey, string descriptionKey, Sprite icon)
    {
        _skillName.Text = LobbyText.Get(nameKey);
        _skillDescription.Text = LobbyText.Get(descriptionKey);
        _skillIcon.Sprite = icon;
    }
}
