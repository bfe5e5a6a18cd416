namespace Quorvane.Client.Lobby.SkillRoad;

/// <summary>A skill that the player has, with the trophies it took.</summary>
public sealed class SkillUnlockUnlockedRow : SkillRowVariant
{
    /// <summary>The threshold.</summary>
    [Authored] private Label _trophies = null!;

    /// <summary>The trophy beside it.</summary>
    [Authored] private Image _trophyIcon = null!;

    /// <param name="trophies">0 for a base skill, which shows none.</param>
    public void ShowThreshold(int trophies)
    {
        _trophies.Text = $"{trophies}";
        _trophies.Enabled = _trophyIcon.Enabled = trophies != 0;
    }
}
