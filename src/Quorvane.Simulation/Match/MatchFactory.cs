/*
 * Assembles matches around a gameplay scene that loads through a callback. Each build path takes a
 * ruleset, sets up GameCore and only then starts the load; the callback refills the record pools,
 * then builds the client side, the server side or both. A client match gives its caller a delegate
 * to unload with, while a server match unloads on the referee's end event. Either way UnloadScene
 * shuts GameCore down first and empties the spawn registry and object pool once the scenes are
 * gone.
 */
namespace Quorvane.Simulation.Match;

/// <summary>Builds a match and tears it down again: as a remote client, as an in-process host or as a dedicated server.</summary>
public sealed class MatchFactory(GameObjectFactory gameObjectFactory, GameConfig gameConfig, MetagameBattleConfig metagameBattleConfig)
{
    private const int PooledRecords = 32;
    private const string MainCameraTag = "MainCamera";

    /// <summary>A factory over the game's own configuration.</summary>
    public static MatchFactory CreateDefault()
    {
        var config = Assets.Load<Template>(nameof(GameConfig)).Prototype.Require<GameConfig>();
        return new MatchFactory(new GameObjectFactory(config), config, new MetagameBattleConfig());
    }

    /// <summary>Checks all the content that the matches of the type need, as a server does before it offers one.</summary>
    /// <exception cref="ContentException">The content has a mistake; the message names its file and line.</exception>
    public void CheckContent(MatchType matchType)
    {
        // The prototype is read only so that a mistake in the scene shows up here; its value is
        // not used. A type without a ruleset throws InvalidOperationException before any content
        // is loaded.
        _ = Assets.Load<Template>(GetRulesetCopy(matchType).LeagueData.SceneName).Prototype;
        gameObjectFactory.BuildMatchTemplates();
    }

    /// <summary>
    /// One collection must serve a whole match, because its holders are shared among GameCore, the
    /// camera, the client spawner and the caller.
    /// </summary>
    public static HolderCollection CreateHolderCollection(MatchType matchType)
    {
        var mainPlayerHolder = new MainPlayerHolder(
            new GameInputHolder(),
            new GameInventoryHolder(),
            new GameMovementHolder(),
            new GameVisibilityHolder(),
            new TeamInputHolder(),
            new StoreSkillHolder());
        return new HolderCollection(new MatchRefereeHolder(matchType), mainPlayerHolder, new SpectatorHolder());
    }

    /// <summary>Builds the client side of a remote match. The callback is to start <paramref name="client"/>.</summary>
    public void CreateMultiplayerMatch(MatchType matchType, GameNetworkClient client, MatchLoadedCallback endLoadCallback)
    {
        var holders = CreateHolderCollection(matchType);
        var ruleset = GetRulesetCopy(matchType);
        GameCore.Instance.SetupClient(matchType, gameConfig, ruleset, gameObjectFactory, client, holders.MatchRefereeHolder);

        // Made before the load and reported after assembly, so the time covers both.
        var stopwatch = new LoadStopwatch();
        SceneLoader.LoadSceneGameplay(ruleset.LeagueData.SceneName, () =>
        {
            var camera = AssembleClient(holders);
            ReportLoadTime(stopwatch, ruleset);
            // The spawnable prefabs are registered by now, so the caller can start the client
            // here.
            endLoadCallback(holders, camera, () =>
            {
                UnloadScene(Shell.Presentation.ReloadClient);
                client.Disconnect(false);
            });
        });
    }

    /// <summary>Builds a match whose server and only client both run in this process.</summary>
    public void CreateClientMatch(MatchType matchType, MatchLoadedCallback? endLoadCallback)
    {
        var ruleset = GetRulesetCopy(matchType);
        var client = new GameNetworkClientLocal();
        var server = new GameNetworkServer();
        // The server has to be up before the in-process client connects; the client is started
        // only after the scene is assembled.
        server.Start(ServerDefines.ServerPort, true);
        client.Connect();

        var holders = CreateHolderCollection(matchType);
        GameCore.Instance.SetupLocal(matchType, gameConfig, gameObjectFactory, ruleset, server, client, holders.MatchRefereeHolder);

        var stopwatch = new LoadStopwatch();
        SceneLoader.LoadSceneGameplay(ruleset.LeagueData.SceneName, () =>
        {
            var camera = AssembleClient(holders);
            // The order matters: AssembleClient registers the prefabs before the server spawns the
            // first objects, and the client starts once both sides stand.
            OnServerLoadScene(holders.MatchRefereeHolder);
            client.Start();
            ReportLoadTime(stopwatch, ruleset);
            endLoadCallback?.Invoke(holders, camera, () =>
            {
                UnloadScene(Shell.Presentation.ReloadClient);
                server.StopServer();
                client.Disconnect(false);
            });
        });
    }

    /// <summary>Builds an in-process match and binds the HUD to it.</summary>
    public void CreateDefaultLocalMatch(MatchType matchType, Action? onLoad) =>
        CreateClientMatch(matchType, (holders, _, unload) =>
        {
            Shell.Presentation.BindHud(matchType, holders, unload);
            onLoad?.Invoke();
        });

    /// <summary>Builds a dedicated server's match, which unloads itself when it ends.</summary>
    public void CreateServerMatch(
        MatchType matchType, GameNetworkServer server, Action<MatchRefereeHolder> completion, Action? endMatchCompletion)
    {
        var refereeHolder = new MatchRefereeHolder(matchType);
        var ruleset = GetRulesetCopy(matchType);
        GameCore.Instance.SetupServer(matchType, gameConfig, ruleset, gameObjectFactory, server, refereeHolder);
        // Subscribed before the load starts, so an end raised at any later point is heard. The
        // endMatchCompletion callback runs last, after the scenes and pools are cleared.
        refereeHolder.OnEndMatch += () =>
        {
            // The entities outlive the hub by a few frames, in which nothing may call into them.
            NetworkServer.StopReceiving();
            UnloadScene(endMatchCompletion);
        };

        SceneLoader.LoadSceneGameplay(ruleset.LeagueData.SceneName, () =>
        {
            CommonOnLoadGameplay();
            OnServerLoadScene(refereeHolder);
            // Follows the spawn so that the sweep also reaches the initial objects; what spawns
            // later is not covered.
            DestroyRendererComponents();
            completion(refereeHolder);
        });
    }

    public void UnloadScene(Action? unloadSceneCallback)
    {
        GameCore.ShutDown();
        SceneLoader.UnloadAllScenes(() =>
        {
            // Waits for the unload, as entities of the scene may still use the registry and the
            // pool until then.
            ServerSpawnController.Clear();
            gameObjectFactory.UnloadObjectPool();
            unloadSceneCallback?.Invoke();
        });
    }

    private static void CommonOnLoadGameplay()
    {
        // Both pools are static and outlast a match, so leftovers are dropped before the pools are
        // set up anew.
        HitDataPool.Clear();
        HitDataPool.Setup(PooledRecords);
        ProjectilePropertiesPool.Clear();
        ProjectilePropertiesPool.Setup(PooledRecords);
    }

    private static void DestroyRendererComponents()
    {
        foreach (var renderer in World.FindAll<MeshRenderer>())
            renderer.Destroy();
    }

    private static void ReportLoadTime(LoadStopwatch stopwatch, RulesetData ruleset) =>
        new Entity("LoadSceneReporter").Add<LoadSceneReporterBehaviour>().Setup(stopwatch, ruleset.LeagueData.SceneName);

    /// <summary>
    /// Callers may use the result without a null check. The match builders call this before they
    /// set up GameCore, so a missing ruleset leaves it as it was.
    /// </summary>
    private RulesetData GetRulesetCopy(MatchType matchType) =>
        gameConfig.GetRulesetCopy(matchType) ?? throw new InvalidOperationException($"No ruleset fits the match type {matchType}.");

    private IGameplayCamera? AssembleClient(HolderCollection holders)
    {
        CommonOnLoadGameplay();
        var camera = CreateGameplayCameraController();
        camera?.Setup(holders.MainPlayerHolder, holders.MatchRefereeHolder);
        OnClientLoadScene(holders);
        return camera;
    }

    private IGameplayCamera? CreateGameplayCameraController()
    {
        // Looked up before the new camera exists, so the search cannot find that one. Without a
        // new camera the old one keeps its tag.
        var previous = World.FindByTag(MainCameraTag);
        if (gameObjectFactory.Instantiate<IGameplayCamera>(GameClientPrefabType.GameplayCamera) is not { } camera)
            return null;

        if (previous is not null)
            previous.Tag = "Untagged";

        camera.Entity.Tag = MainCameraTag;
        return camera;
    }

    private void OnClientLoadScene(HolderCollection holders)
    {
        var (refereeHolder, mainPlayerHolder, spectatorHolder) = holders;
        var spawner = new MatchSpawnerClient(
            refereeHolder, mainPlayerHolder, mainPlayerHolder.InputHolder, spectatorHolder, gameObjectFactory, gameConfig);
        gameObjectFactory.CreateGameplayWorldHUD();
        gameObjectFactory.LoadRenderObjectPool();
        spawner.RegisterSpawnablePrefabs();

        // Comes last so that dependants in the HUD just created are found as well.
        foreach (var dependant in World.FindAll<IMainPlayerDependencyInjector>())
            dependant.SetupMainPlayerHolder(mainPlayerHolder);
    }

    private void OnServerLoadScene(MatchRefereeHolder refereeHolder) =>
        new MatchSpawnerServer(gameObjectFactory, gameConfig, refereeHolder, metagameBattleConfig).SpawnInitialObjects();
}
