namespace Quorvane.Client.Lobby.SkillRoad;

/// <summary>Parts the locked skills from the unlocked ones.</summary>
public sealed class SkillUnlockDividerMessageRow : ReusableScrollItem
{
    /// <summary>The text on the line.</summary>
    [Authored] private Label _dividerMessage = null!;

    public void ShowMessage(string text) => _dividerMessage.Text = text;
}
