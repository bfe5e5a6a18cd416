/*
 * Fills the header's name and avatar and keeps them in step with the player and hero caches. Setup
 * starts both currency counters, then observes each cache and calls the matching OnCacheChanged by
 * hand, so the header is filled before the first change arrives. Repeated calls to Setup do
 * nothing, and OnDestroy removes both observers.
 */
namespace Quorvane.Client.Lobby.Frame;

/// <summary>The bar above the pages: the player's avatar, name and currencies.</summary>
public sealed class UIHeader : Component, IMetaCacheObserver<MetaPlayerCache>, IMetaCacheObserver<MetaHeroCache>
{
    /// <summary>Shows the selected hero.</summary>
    [Authored] private Image _avatarIcon = null!;

    /// <summary>The player's name.</summary>
    [Authored] private Label _labelPlayerName = null!;

    /// <summary>Swallows taps on the header while it is active.</summary>
    [Authored] private Entity _blocker = null!;

    private bool _didSetup;

    /// <summary>The gold counter.</summary>
    [Authored] public UIPlayerGold UIPlayerGold { get; private set; } = null!;

    /// <summary>The gem counter.</summary>
    [Authored] public UIPlayerGems UIPlayerGems { get; private set; } = null!;

    private static MetaCacheCollection Caches => MainInitializer.CacheCollection;

    public void Setup()
    {
        if (_didSetup)
            return;

        _didSetup = true;
        UIPlayerGold.Setup();
        UIPlayerGems.Setup();
        Caches.PlayerCache.AddObserver(this, addOnly: true);
        OnCacheChanged(Caches.PlayerCache);
        Caches.HeroCache.AddObserver(this, addOnly: true);
        OnCacheChanged(Caches.HeroCache);
    }

    public void OnCacheChanged(MetaPlayerCache cache) => SetPlayerName(cache.Name);

    /// <summary>
    /// Finds the hero by its key in the game config; when no hero matches, the avatar's sprite
    /// becomes null.
    /// </summary>
    public void OnCacheChanged(MetaHeroCache cache) => _avatarIcon.Sprite =
        MainInitializer.GameConfig.CharactersConfig.CharacterObjects.Find(hero => hero.Key == cache.SelectedHeroKey)?.CharIcon;

    public void OnClickPlayerName()
    {
        var documents = ManagerGame.Persistence;
        // The name popup opens only once onboarding is completed and while no name is stored;
        // otherwise the tap does nothing.
        var isOnboarded = documents.MetaOnboarding.IsOnboardingStepGreaterThanOrEqualTo(OnboardingStep.Completed);
        if (isOnboarded && string.IsNullOrEmpty(documents.PlayerData.Name))
            ReferencesSceneMetagame.ChooseNamePopupView!.Show();
    }

    public void OnClickProfile() => ReferencesSceneMetagame.ShowSettingsPopup();

    /// <summary>
    /// A name set directly lasts until the player cache next changes, which writes the cache's own
    /// name.
    /// </summary>
    public void SetPlayerName(string playerName) => _labelPlayerName.Text = playerName;

    public void BlockClick(bool block) => _blocker.SetActive(block);

    protected override void OnDestroy()
    {
        // Without Setup there is nothing to remove, and the caches are reached through the
        // initializer, which must still be valid.
        if (!_didSetup || !MainInitializer.IsValid)
            return;

        Caches.PlayerCache.RemoveObserver(this);
        Caches.HeroCache.RemoveObserver(this);
    }
}
