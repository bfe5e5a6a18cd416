/*
 * Connects the page to its buttons, the hero and chest caches and the pager. Setup schedules the
 * hints, registers as an observer and draws the first state itself; later the caches'
 * OnCacheChanged calls keep the page current, and a finished move to this page refreshes the hero
 * side. OnDestroy ends the observation.
 */
namespace Quorvane.Client.Lobby.Main;

/// <summary>The lobby's middle page: the league, the chests and the play button.</summary>
public sealed partial class UIPageMainLobby : UIPageOnScrollRect, IMetaCacheObserver<MetaHeroCache>, IMetaCacheObserver<MetaChestCache>
{
    /// <summary>Aids for developers, hidden when the page is created.</summary>
    [Authored] private List<Entity> _hideInRetailObjects = [];

    /// <summary>A button with the skill road's progress, which stays hidden.</summary>
    [Authored] private SkillUnlockButtonView _skillUnlockButtonView = null!;

    /// <summary>
    /// Looked up through MainInitializer at each use, like the chest cache, so it can be reached
    /// only while MainInitializer is valid.
    /// </summary>
    private static MetaHeroCache Heroes => MainInitializer.CacheCollection.HeroCache;

    private static MetaChestCache Chests => MainInitializer.CacheCollection.ChestCache;

    private static MetaOnboarding Onboarding => ManagerGame.Persistence.MetaOnboarding;

    public override void Setup()
    {
        base.Setup();
        _btnLocal.SetCallback(OnPlayLocalPressed);
        _btnLocalServer.SetCallback(OnPlayLocalServerPressed);
        _btnLocalServer.Entity.SetActive(DebugOptions.IsAvailable);
        // A page set up during the earlier onboarding steps is not reported as entered.
        if (Onboarding.IsOnboardingStepGreaterThanOrEqualTo(OnboardingStep.ShowMainMenu))
            ManagerGame.Analytics.HandleEnterPageMainLobby();

        ScheduleOpeningHint();
        Heroes.AddObserver(this, addOnly: true);
        Chests.AddObserver(this, addOnly: true);
        // The chests are drawn by their two setup methods rather than by their OnCacheChanged,
        // which would schedule the GoToHeroesTab hint a second time after ScheduleOpeningHint.
        OnCacheChanged(Heroes);
        SetupMatchChests();
        SetupFreeChests();
        SetupSkillUnlockButtonView();
        ReferencesSceneMetagame.ScrollRectPages!.AddHandler<OnFinishScrollingToPage>(OnPagerFinished);
    }

    public void OnLeaderboardPressed() => ReferencesSceneMetagame.LeaderboardPopup!.Show();

    public void OnboardSkillUnlockPressed() => ReferencesSceneMetagame.SkillUnlockPopup!.Show();

    public void HandleSettingsButtonClicked() => ReferencesSceneMetagame.ShowSettingsPopup();

    /// <summary>Keeps the progress button hidden: the road is opened by a plain button of its own.</summary>
    public void SetupSkillUnlockButtonView() => _skillUnlockButtonView.Entity.SetActive(false);

    protected override void OnCreate()
    {
        _hideInRetailObjects.ForEach(entity => entity.SetActive(false));
        SetupSkillUnlockButtonView();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Both caches are reached through MainInitializer, so once it is gone there is nothing
        // left to unregister from.
        if (!MainInitializer.IsValid)
            return;

        Heroes.RemoveObserver(this);
        Chests.RemoveObserver(this);
    }

    private void OnPagerFinished(OnFinishScrollingToPage move)
    {
        // A swipe that falls back to its own page must not count as an entry.
        if (move.CurrentPage == move.PreviousPage)
            return;

        if (ReferencesSceneMetagame.ScrollRectPages!.IsCurrentPage(ScrollRectPaged.PageType.MainLobby))
        {
            ManagerGame.Analytics.HandleEnterPageMainLobby();
            // Trophies are stored as seen only when their count-up completes, so one that was cut
            // short starts again from the last seen number.
            OnCacheChanged(Heroes);
        }

        HintAt(OnboardingStep.StartSecondMatch, HintDelay, PointAtPlay);
    }
}
