/*
 * Builds the state that the rest of the client reads through static properties. InitMetagame
 * creates the configs, then the caches filled from the saved documents, then the clients, and last
 * hands managers and the Shell what they need. Each pass replaces these objects, so code should
 * ask for them again rather than keep them across a restart. Before the first pass, the properties
 * for caches, configs, clients and clock throw.
 */
using Nelvox;

namespace Quorvane.Client.App.StartUp;

/// <summary>Starts the client, and holds what each start-up pass builds anew: the caches, their views, operations and clock.</summary>
public sealed partial class MainInitializer : Nelvox.Singleton<MainInitializer>
{
    /// <summary>
    /// The instance that Current last returned, used when Instance is null, as during quitting.
    /// </summary>
    private static MainInitializer? _lastInstance;

    private GameConfig? _gameConfig;
    private MetaCacheCollection? _cacheCollection;
    private MetaConfigCollection? _configCollection;
    private MetaClientCollection? _clientCollection;
    private SafeClock? _safeClock;

    /// <summary>
    /// Statics outlive a world, so a reset clears them; otherwise a new world could reach the old
    /// instance or begin with a match against bots.
    /// </summary>
    static MainInitializer() => World.OnReset(() => (_lastInstance, AfterMatchMakingError) = (null, false));

    /// <summary>
    /// Loaded on first use and, unlike the collections below, kept across start-up passes.
    /// </summary>
    public static GameConfig GameConfig =>
        Current._gameConfig ??= Assets.Load<Template>(nameof(GameConfig)).Prototype.Require<GameConfig>();

    public static MetaCacheCollection CacheCollection => Current._cacheCollection ?? throw NotStarted();

    public static MetaConfigCollection ConfigCollection => Current._configCollection ?? throw NotStarted();

    public static MetaClientCollection ClientCollection => Current._clientCollection ?? throw NotStarted();

    public static SafeClock SafeClock => Current._safeClock ?? throw NotStarted();

    /// <summary>Whether a start-up pass has built the caches.</summary>
    public static bool HasCaches => Instance?._cacheCollection is not null;

    // At quit it is destroyed before the views, which still reach for the caches to stop observing them.
    private static MainInitializer Current => _lastInstance = Instance ?? _lastInstance ?? throw NotStarted();

    /// <summary>The first half of a start-up pass: loads the player's state and hands it to the managers and to matches.</summary>
    public void InitMetagame()
    {
        // The configs come first because the hero and chest caches take theirs from
        // ConfigCollection, which throws while it is unset.
        CreateConfigs();
        CreateAndInitCaches();
        _clientCollection = new MetaClientCollection();
        ManagerGame.Localization.SetLocale(CacheCollection.PlayerCache.Locale);
        ManagerGame.Analytics.Setup(CacheCollection.PlayerCache.ID);

        Shell.Onboarding = ManagerGame.Persistence.MetaOnboarding;
        Shell.Analytics = ManagerGame.Analytics;
        Shell.Texts = ManagerGame.Localization;
        // Made anew on each pass, as it is tied to the caches just built.
        Shell.Player = new CachedLocalPlayer(CacheCollection);
    }

    private static InvalidOperationException NotStarted() => new("The client has not started up.");

    private void CreateConfigs()
    {
        var heroConfig = new MetaHeroConfig();
        heroConfig.Load(Proto_ConfigCharacter.Get());
        _configCollection = new MetaConfigCollection
        {
            ChestConfig = new MetaChestConfig(Proto_ConfigChest.Get()),
            HeroConfig = heroConfig,
            LeagueConfig = new MetaLeagueConfig(Proto_ConfigLeague.Get()),
        };
    }

    private void CreateAndInitCaches()
    {
        var playerCache = new MetaPlayerCache();
        // Created before the caches because the chest cache receives it, along with the same
        // player cache that the collection holds.
        _safeClock = new SafeClock(AppDateTime.UtcNow.ToMillis());
        var caches = new MetaCacheCollection
        {
            PlayerCache = playerCache,
            ShopCache = new MetaShopCache(),
            HeroCache = new MetaHeroCache(ConfigCollection.HeroConfig),
            ChestCache = new MetaChestCache(ConfigCollection.ChestConfig, playerCache, _safeClock),
        };

        var documents = ManagerGame.Persistence;
        caches.PlayerCache.Load(Proto_DataPlayer.SerializeFrom(documents.PlayerData));
        caches.HeroCache.Load(Proto_DataPlayerCharacters.SerializeFrom(documents.HeroData));
        caches.ChestCache.Load(Proto_DataPlayerChests.SerializeFrom(documents.ChestData));
        // Assigned only after all three loads, so HasCaches stays false during the first pass
        // until the data is in. On a restart, a load that throws leaves the former caches in
        // place, though the clock has already been replaced.
        _cacheCollection = caches;
    }
}
