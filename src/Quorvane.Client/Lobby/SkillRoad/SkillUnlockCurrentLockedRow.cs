namespace Quorvane.Client.Lobby.SkillRoad;

/// <summary>The next skill, with the player's way towards it.</summary>
public sealed class SkillUnlockCurrentLockedRow : SkillRowVariant
{
    /// <summary>The trophies won and needed.</summary>
    [Authored] private Label _totalTrophiesText = null!;

    /// <summary>The bar's filled image.</summary>
    [Authored] private Image _progressBarFill = null!;

    public void ShowProgress(int currentTrophies, int totalTrophies, float progress)
    {
        _progressBarFill.FillAmount = progress;
        _totalTrophiesText.Text = $"{currentTrophies}/{totalTrophies}";
    }
}
