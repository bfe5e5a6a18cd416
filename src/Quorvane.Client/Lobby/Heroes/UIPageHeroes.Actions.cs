/*
 * Carries out the select and upgrade buttons of the hero sub-page. Selecting acts at once and
 * leads back to the main lobby. Upgrading checks tokens and gold, strips the page down for the
 * celebration, and only when that overlay ends does CommitUpgrade send the upgrade and restore the
 * page.
 */
namespace Quorvane.Client.Lobby.Heroes;

public sealed partial class UIPageHeroes
{
    /// <summary>The two things that can be done with an owned hero.</summary>
    [Authored] private CCButton _selectCharButton = null!, _upgradeCharButton = null!;

    /// <summary>Stands in place of the select button for the selected hero.</summary>
    [Authored] private Entity _selectedOverButton = null!;

    /// <summary>The buttons that lead away from the hero.</summary>
    [Authored] private Entity _backButton = null!, _selectLeftButton = null!, _selectRightButton = null!;

    public void OnSelectPressed()
    {
        // Comes before the redraw, which compares the displayed key with the cache's selected key
        // to choose between the button and its replacement.
        MainInitializer.ClientCollection.HeroClient.SelectHero(_displayCharKey);
        UpdateDisplayCharacter(_displayCharKey);
        ReferencesSceneMetagame.ShowToastMessage("hero_selected", ToastMessageType.Confirmation);
        OnToggleSubPage(false);
        ReferencesSceneMetagame.ScrollRectPages?.ScrollToPageWithIndex(ScrollRectPaged.PageType.MainLobby);
        ReferencesSceneMetagame.UIPageShop?.SetScrollNormalizedPosition(0, UIPageShop.QuickScrollSeconds);
    }

    public void OnUpgradePressed()
    {
        var hero = HeroCache.GetMetaHero(_displayCharKey);
        // Tokens are checked before gold, so a hero short of both reports tokens only. Nothing on
        // the page changes until both checks pass.
        if (!HeroCache.HasTokensToUpgradeChar(hero.Key))
        {
            ReferencesSceneMetagame.ShowToastMessage("not_enough_tokens", ToastMessageType.ForbiddenAction);
            return;
        }

        var cost = HeroConfig.GetGoldCostToUpgrade(hero.Key, hero.Level);
        if (MainInitializer.CacheCollection.PlayerCache.Gold < cost)
        {
            ReferencesSceneMetagame.ShowToastMessage("not_enough_gold", ToastMessageType.ForbiddenAction);
            return;
        }

        // This hides the upgrade button too, so it cannot be pressed again during the celebration.
        ShowOwnedParts(false);
        ShowSurroundings(false);

        // The celebration names the new level, so its stat rows give the stats of that level, not the old ones.
        SetupStats(_displayCharObj, hero.Level + 1, preview: false);
        ReferencesSceneMetagame.UiTutorialHandler?.Hide();
        // The callback runs when the overlay's time is up, or earlier if UpdateDisplayCharacter
        // ends it. It captures the key and the cost that was checked above.
        _uiHeroView.DoLevelUpAnim(
            _displayCharObj.ShownName(), _displayCharObj.ShownDescription(), hero.LevelForUI + 1, () => CommitUpgrade(hero.Key, cost));
    }

    private void ShowSurroundings(bool show)
    {
        _heroStatsBgImage.Enabled = show;
        _heroActiveSlot.Entity.SetActive(show);
        _heroPassiveSlot.Entity.SetActive(show);
        _backButton.SetActive(show);
        _selectLeftButton.SetActive(show);
        _selectRightButton.SetActive(show);
    }

    /// <summary>
    /// The upgraded hero comes as a parameter because UpdateDisplayCharacter stores its new key
    /// before it ends the overlay, so the displayed key may already be another hero's.
    /// </summary>
    private void CommitUpgrade(string heroKey, int cost)
    {
        ShowSurroundings(true);
        ReferencesSceneMetagame.ShowToastMessage("hero_upgraded", ToastMessageType.Confirmation);
        MainInitializer.ClientCollection.HeroClient.UpgradeHero(heroKey, cost);
        // Brings back what ShowOwnedParts hid; ShowSurroundings has only restored the rest.
        UpdateDisplayCharacter(_displayCharKey);

        Onboarding.UpgradedHero = true;
        if (Onboarding.IsOnboardingStep(OnboardingStep.GoToMainTab))
            PointTowardsMainTab();
    }
}
