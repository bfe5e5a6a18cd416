/*
 * Runs the heroes page: it fills the grid, switches between grid and sub-page, steps through the
 * heroes and places the tutorial hints. Setup wires the buttons and slots, starts observing the
 * hero cache and draws both sub-pages once. After that, cache changes, finished page scrolls and
 * taps lead to UpdateDisplayCharacter, which redraws the hero named by the shared displayed key.
 * OnToggleSubPage decides which of the two sub-pages is visible and sets the header and footer to
 * match.
 */
namespace Quorvane.Client.Lobby.Heroes;

/// <summary>The heroes page: a grid of all heroes, and a sub-page on which one is looked at, chosen and upgraded.</summary>
public sealed partial class UIPageHeroes : UIPageOnScrollRect, IMetaCacheObserver<MetaHeroCache>
{
    private const float HintDelay = 0.1f;

    private static readonly Vector2 BackSpotlight = new(1.5f, 1.2f);

    /// <summary>The grid, and the sub-page of one hero.</summary>
    [Authored] private Entity _subPageSelection = null!, _subPageHero = null!;

    /// <summary>Counts the owned heroes.</summary>
    [Authored] private Label _heroesLabel = null!;

    /// <summary>The grid's cells; spare ones are hidden.</summary>
    [Authored] private HeroCell[] _heroCells = [];

    private string _displayCharKey = "";
    /// <summary>
    /// Set together with the key by UpdateDisplayCharacter, and null until Setup has made the first
    /// such call.
    /// </summary>
    private CharacterObject _displayCharObj = null!;

    private static MetaHeroCache HeroCache => MainInitializer.CacheCollection.HeroCache;

    private static MetaHeroConfig HeroConfig => MainInitializer.ConfigCollection.HeroConfig;

    private static MetaOnboarding Onboarding => ManagerGame.Persistence.MetaOnboarding;

    public override void Setup()
    {
        base.Setup();
        _upgradeCharButton.SetCallback(OnUpgradePressed);
        _selectCharButton.SetCallback(OnSelectPressed);
        _heroActiveSlot.SlotClicked += OnSlotViewClick;
        _heroPassiveSlot.SlotClicked += OnSlotViewClick;
        HeroCache.AddObserver(this, addOnly: true);
        UpdateHeroCells();
        UpdateDisplayCharacter(HeroCache.SelectedHeroKey);
        ReferencesSceneMetagame.ScrollRectPages?.AddHandler<OnFinishScrollingToPage>(HandlePageChanged);
    }

    /// <summary>
    /// The redraw also ends a celebration that is still running, and so commits its upgrade.
    /// </summary>
    public void OnCacheChanged(MetaHeroCache cache)
    {
        UpdateHeroCells();
        UpdateDisplayCharacter(_displayCharKey);
    }

    public void OnToggleSubPage(bool isSingleHeroPage)
    {
        _subPageHero.SetActive(isSingleHeroPage);
        _subPageSelection.SetActive(!isSingleHeroPage);
        ReferencesSceneMetagame.UIFooter?.Entity.SetActive(!isSingleHeroPage);
        ReferencesSceneMetagame.UIHeader?.BlockClick(isSingleHeroPage);
        // Comes last because the hint's target depends on which sub-page is now active.
        DoTutorialCheck();
    }

    public void OnHeroBackClick() => OnToggleSubPage(false);

    /// <summary>
    /// One step back is taken as Count - 1 steps forward: with 5 heroes, index 0 goes to (0 + 4) %
    /// 5 = 4. Adding -1 would give a negative remainder in C#, and so a bad index.
    /// </summary>
    public void OnMoveToPreviousCharacter() => MoveBy(HeroAssets.All.Count - 1);

    public void OnMoveToNextCharacter() => MoveBy(1);

    public void OnSlotViewClick(ISlotView slot)
    {
        LobbySound.Click();
        slot.ShowTooltip(true);
    }

    protected override void OnDestroy()
    {
        // The caches may already be gone at shutdown, and reading HeroCache would then reach into
        // nothing.
        if (MainInitializer.HasCaches)
            HeroCache.RemoveObserver(this);

        base.OnDestroy();
    }

    private void MoveBy(int places)
    {
        LobbySound.Click();
        var heroes = HeroAssets.All;
        // Steps follow the order of the assets, not of the grid, and include heroes that are not
        // owned. An unknown key gives -1, from which the next hero is index 0.
        var index = heroes.FindIndex(hero => hero.Key == _displayCharKey);
        UpdateDisplayCharacter(heroes[(index + places) % heroes.Count].Key);
    }

    private void UpdateHeroCells()
    {
        _heroesLabel.Text = LobbyText.Upper("unlocked_n", $"<color=#FFB315>{HeroCache.Heroes.Count}/{HeroConfig.Chars.Count}</color>");

        // True sorts above false, so owned heroes come first. The sort is stable, so each group
        // keeps the order of the configuration.
        var keys = HeroConfig.Chars.Select(hero => hero.Key).OrderByDescending(HeroCache.HasHero).ToList();
        foreach (var (index, cell) in _heroCells.Index())
        {
            // Past the last hero the key is null, which hides the cell and clears its action.
            var key = keys.ElementAtOrDefault(index);
            cell.Setup(key);
            cell.OnSelect = key == null ? null : () => OpenHero(key);
        }
    }

    private void OpenHero(string key)
    {
        // The sub-page takes the footer away: opened while the page slides off, it would leave no way back.
        if (ReferencesSceneMetagame.ScrollRectPages?.CurrentPage != Rect)
            return;

        // The hero is drawn before the sub-page appears, so the previous one is not seen on it.
        UpdateDisplayCharacter(key);
        OnToggleSubPage(true);
    }

    private void HandlePageChanged(OnFinishScrollingToPage change)
    {
        if (change.PreviousPage == change.CurrentPage)
            return;

        // Only arriving here is reported and redraws the hero, but the tutorial check below also
        // runs when the player has moved to another page.
        if (ReferencesSceneMetagame.ScrollRectPages?.CurrentPage == Rect)
        {
            ManagerGame.Analytics.HandleEnterPageHeroes();
            UpdateDisplayCharacter(_displayCharKey);
        }

        DoTutorialCheck();
    }

    /// <summary>
    /// Hints wait a moment before they point. For the upgrade step the target is chosen now, while
    /// PointTowardsMainTab looks at the active sub-page only once the delay is over.
    /// </summary>
    private void DoTutorialCheck()
    {
        if (Onboarding.IsOnboardingStep(OnboardingStep.GoToMainTab))
            Tween.Delay(Entity, HintDelay, PointTowardsMainTab);
        if (!Onboarding.IsOnboardingStep(OnboardingStep.UpgradeHero))
            return;

        // On the grid the hand points at the first cell, which holds an owned hero if there is
        // one; on the sub-page it points at the upgrade button.
        if (_subPageSelection.IsActive)
            Tween.Delay(Entity, HintDelay, () => LobbyHints.HandOn(_heroCells[0].Entity, 2.5f, 2.5f));
        else
            Tween.Delay(Entity, HintDelay, () => LobbyHints.HandOn(_upgradeCharButton.Entity, 2.2f, 1));
    }

    /// <summary>A hero's own page hides the footer, so the way to the main tab goes through its Back button first.</summary>
    private void PointTowardsMainTab()
    {
        if (_subPageHero.IsActive)
            LobbyHints.HandOn(_backButton, BackSpotlight.X, BackSpotlight.Y);
        else
            LobbyHints.HandAtTab(ScrollRectPaged.PageType.MainLobby);
    }
}
