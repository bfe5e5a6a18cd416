/*
 * Claims at most one reached skill each time the popup opens, then lists the road in a scroll that
 * fills its rows on request. Show moves the claimed index, refreshes the lobby button, reads both
 * skill lists and only then prepares the scroll, whose callback OnReusableItemSet turns a row
 * number into a skill or the divider. That callback reads the two lists, so both must be in place
 * before Prepare.
 */
namespace Quorvane.Client.Lobby.SkillRoad;

/// <summary>The skill road, from its far end down to the base skills. Each opening claims one skill that has been reached.</summary>
public sealed class SkillUnlockPopup : Popup
{
    private const float RowSpacing = 16;
    private const float PeekAboveNextSkill = 100;
    private const float LeastProgress = 0.01f;

    /// <summary>The list of rows.</summary>
    [Authored] private ReusableScroll _reusableScroll = null!;

    /// <summary>What rows are made from.</summary>
    [Authored] private Template _rowPrefab = null!;

    private List<StoreSkillData> _unlockedSkills = [];
    /// <summary>
    /// Nearest skill first: entry 0 is the next one, and the last entry fills the top row.
    /// </summary>
    private List<StoreSkillData> _lockedSkills = [];

    private static DataSkillUnlockRoad Road => MainInitializer.GameConfig.DataSkillUnlockRoad;

    private static int Trophies => MainInitializer.CacheCollection.HeroCache.PlayerSkillUnlockTrophies;

    private static MetaPlayerCache Player => MainInitializer.CacheCollection.PlayerCache;

    public override void Show()
    {
        base.Show();
        ClaimReachedSkill();
        ReferencesSceneMetagame.UIPageMainLobby!.SetupSkillUnlockButtonView();
        _unlockedSkills = Road.GetUnlockedSkills(isClient: true);
        _lockedSkills = Road.GetLockedSkills();
        ManagerGame.Persistence.MetaOnboarding.UnlockedNewSkill = true;

        _reusableScroll.Prepare(_lockedSkills.Count + 1 + _unlockedSkills.Count, RowSpacing);
        // Row Count - 1 holds the next skill; with nothing locked, Max picks row 0, the divider.
        _reusableScroll.MoveIndexToTop(Math.Max(0, _lockedSkills.Count - 1), PeekAboveNextSkill);
    }

    protected override void OnCreate() => _reusableScroll.Setup(_rowPrefab, null, OnReusableItemSet);

    protected override void DoShow() => DoShowScaling();

    protected override void DoHide(Action? onDidHide)
    {
        DoHideScaling(onDidHide);
        ReferencesSceneMetagame.UIPageMainLobby!.OnUnlockSkillHidden();
    }

    private static void ClaimReachedSkill()
    {
        var claimed = Player.PlayerSkillUnlockClaimedIndex;
        var start = Road.GetIntervalStartForIndex(claimed);
        // With a start of 100 and a size of 50, 149 trophies claim nothing and 150 do. Having no
        // skill at the next index also ends the claim.
        if (Trophies - start < Road.GetIntervalSizeForTrophies(start) || Road.GetSkillForIndex(claimed + 1) is not { } skill)
            return;

        Player.PlayerSkillUnlockClaimedIndex = claimed + 1;
        ReferencesSceneMetagame.UINewSkillCelebration!.Show(skill.Trait, null);
    }

    private static void SetupNextSkill(SkillUnlockRow row, StoreSkillData skill)
    {
        var claimed = Player.PlayerSkillUnlockClaimedIndex;
        var (start, goal) = (Road.GetIntervalStartForIndex(claimed), Road.GetIntervalStartForIndex(claimed + 1));
        // From 100 to 200, 150 trophies give 0.5; at exactly 100 the floor leaves 0.01. The cast
        // keeps the division from being done in whole numbers.
        var progress = MathF.Max(LeastProgress, (Trophies - start) / (float)(goal - start));
        row.SetupCurrentLockedRow(Trophies, goal, skill.Image, progress, skill.NameKey, skill.Description);
    }

    private void OnReusableItemSet(ReusableScrollItem item, int index)
    {
        var row = (SkillUnlockRow)item;
        // With 5 locked skills, row 0 gives -5 and shows locked entry 4, row 4 gives -1 and shows
        // entry 0, row 5 is the divider, and row 6 gives 1 and shows the last unlocked skill.
        var belowDivider = index - _lockedSkills.Count;
        switch (belowDivider)
        {
            case < -1:
                var locked = _lockedSkills[-belowDivider - 1];
                row.SetupLockedRow(locked.NameKey, locked.Description, locked.Image);
                break;
            case -1:
                SetupNextSkill(row, _lockedSkills[0]);
                break;
            case 0:
                row.SetupDividerMessage($"{Trophies}");
                break;
            default:
                var unlocked = _unlockedSkills[^belowDivider];
                row.SetupUnlockedRow(unlocked.NameKey, unlocked.Description, unlocked.Image, Road.GetIntervalStartForSkill(unlocked));
                break;
        }
    }
}
