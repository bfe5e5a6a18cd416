namespace Quorvane.Client.Lobby.SkillRoad;

/// <summary>A row of the skill road. It holds all four variants and shows one.</summary>
public sealed class SkillUnlockRow : ReusableScrollItem
{
    /// <summary>A skill further up the road.</summary>
    [Authored] private SkillUnlockLockedRow _lockedRow = null!;

    /// <summary>The next skill.</summary>
    [Authored] private SkillUnlockCurrentLockedRow _currentLockedRow = null!;

    /// <summary>Where the player stands.</summary>
    [Authored] private SkillUnlockDividerMessageRow _dividerMessageRow = null!;

    /// <summary>A skill that the player has.</summary>
    [Authored] private SkillUnlockUnlockedRow _unlockedRow = null!;

    public void SetupLockedRow(string nameKey, string descriptionKey, Sprite icon) =>
        ShowOnly(_lockedRow).ShowSkill(nameKey, descriptionKey, icon);

    public void SetupCurrentLockedRow(
        int currentTrophies, int totalTrophies, Sprite icon, float progress, string nameKey, string descriptionKey)
    {
        ShowOnly(_currentLockedRow).ShowSkill(nameKey, descriptionKey, icon);
        _currentLockedRow.ShowProgress(currentTrophies, totalTrophies, progress);
    }

    public void SetupDividerMessage(string text) => ShowOnly(_dividerMessageRow).ShowMessage(text);

    public void SetupUnlockedRow(string nameKey, string descriptionKey, Sprite icon, int trophies)
    {
        ShowOnly(_unlockedRow).ShowSkill(nameKey, descriptionKey, icon);
        _unlockedRow.ShowThreshold(trophies);
    }

    private T ShowOnly<T>(T shown)
        where T : ReusableScrollItem
    {
        foreach (var variant in (ReadOnlySpan<ReusableScrollItem>)[_lockedRow, _currentLockedRow, _dividerMessageRow, _unlockedRow])
            variant.Entity.SetActive(variant == shown);

        return shown;
    }
}
