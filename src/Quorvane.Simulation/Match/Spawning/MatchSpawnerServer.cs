/*
 * Creates the server's side of a match: movement sync, referee, structures, bushes, jungle camps,
 * minions and players. The constructor spawns the movement sync, and SpawnInitialObjects must
 * follow before minions are spawned, because they are reported to the referee it stores. Entities
 * made here are generally set up first, then put on the network through ServerSpawnController and
 * then, where the referee tracks them, added to it. Player and spectator entities are only made
 * here and returned for the roster to spawn.
 */
namespace Quorvane.Simulation.Match.Spawning;

/// <summary>Makes and spawns the server's entities for one match.</summary>
public sealed partial class MatchSpawnerServer
{
    private readonly GameObjectFactory _gameObjectFactory;
    private readonly GameConfig _gameConfig;
    private readonly MetagameBattleConfig _metagameBattleConfig;
    private readonly MatchRefereeHolder _matchRefereeHolder;
    private readonly Random _random;
    /// <summary>
    /// Null until SpawnInitialObjects has returned; SpawnMinion and SpawnJungleMinion use it
    /// without a check.
    /// </summary>
    private MatchReferee _referee = null!;

    public MatchSpawnerServer(
        GameObjectFactory gameObjectFactory,
        GameConfig gameConfig,
        MatchRefereeHolder matchRefereeHolder,
        MetagameBattleConfig metagameBattleConfig)
    {
        _gameObjectFactory = gameObjectFactory;
        _gameConfig = gameConfig;
        _matchRefereeHolder = matchRefereeHolder;
        _metagameBattleConfig = metagameBattleConfig;
        // The game's own generator is used, not a private one, so draws made here advance the
        // sequence for its other users.
        _random = GameCore.Instance.GameRandom;
        // Has to come after the fields are set, since it instantiates through the factory.
        SpawnMovementSync();
    }

    /// <summary>
    /// Looked up at each use, so positions and settings follow the ruleset that is current at the
    /// time of the call.
    /// </summary>
    private static RulesetData Ruleset => GameCore.Instance.CurrentRuleset;

    private static ArenaScenePositionData Arena => Ruleset.LeagueData.ArenaData;

    /// <summary>
    /// The ruleset picks the prefab; both kinds are then set up in the same way.
    /// </summary>
    public void SpawnInitialObjects() => _referee = Ruleset.UseLocalReferee ? SpawnMatchRefereeLocal() : SpawnMatchReferee();

    /// <summary>Makes a player's hero at its base; the roster spawns it.</summary>
    public Entity SpawnRealPlayer(PlayerProfile profile) =>
        WithDebugCommands(_gameObjectFactory.CreateLobbyPlayer(profile, Arena.BasePositionDic[profile.TeamType]));

    /// <summary>Makes a spectator; the roster spawns it.</summary>
    public Entity SpawnPlayerSpectator(Vector3 position) => WithDebugCommands(
        _gameObjectFactory.Instantiate<PlayerSpectatorController>(GameNetworkPrefabType.SpectatorController, position).Entity);

    /// <summary>Builds the arena: each team's nexus and towers at that team's level, the bushes and the jungle camps.</summary>
    public void SpawnTowers(MatchReferee referee, IReadOnlyDictionary<TeamType, int> levels)
    {
        // Only teams present in the dictionary get a nexus and towers; an empty one still leaves
        // the bushes and camps to be built.
        foreach (var (team, level) in levels)
            SpawnStructures(referee, team, level);

        foreach (var position in Arena.GrassPositions)
        {
            var grass = _gameObjectFactory.Instantiate<GrassController>(GameNetworkPrefabType.GrassController, position);
            // Setup comes before the spawn, so the bush already knows its referee when it goes
            // onto the network.
            grass.Setup(referee);
            ServerSpawnController.SpawnObject(grass.Entity);
            referee.AddGrass(grass);
        }

        if (!Arena.EnableJungleSpawn)
            return;

        // Camps receive the referee in Setup but, unlike bushes, are not added to it.
        foreach (var position in Arena.JungleMinionSpawnPositions)
        {
            var camp = _gameObjectFactory.Instantiate<JungleSpawnController>(GameNetworkPrefabType.JungleSpawnController, position);
            camp.Setup(referee);
            ServerSpawnController.SpawnObject(camp.Entity);
        }
    }

    public Entity SpawnMinion(MinionProfile profile, Vector3 position)
    {
        var minion = _gameObjectFactory.CreateMinionController(profile, position);
        ServerSpawnController.SpawnObject(minion);
        // The referee is told last, when the minion is already spawned, and before the caller
        // receives it.
        _referee.AddMinion(minion);
        return minion;
    }

    public Entity SpawnJungleMinion(MinionProfile profile, Vector3 position)
    {
        var monster = _gameObjectFactory.CreateJungleMinionController(profile, position);
        ServerSpawnController.SpawnObject(monster);
        _referee.AddJungleMinion(monster);
        return monster;
    }

    private static Entity WithDebugCommands(Entity player)
    {
        // Added before the roster spawns the entity, so a plain Add is enough here, while the
        // client side uses AddLate on a running hero. The null check avoids a second copy.
        if (ServerDefines.CheatsEnabled && player.Get<DebugInputController>() is null)
            player.Add<DebugInputController>();

        return player;
    }

    private void SpawnMovementSync() => ServerSpawnController.SpawnObject(
        _gameObjectFactory.Instantiate<MovementSyncController>(GameNetworkPrefabType.MovementSyncController, Vector3.Zero).Entity);

    private MatchReferee SpawnMatchReferee() => SpawnGenericMatchReferee(GameNetworkPrefabType.MatchNetworkReferee);

    private MatchReferee SpawnMatchRefereeLocal() => SpawnGenericMatchReferee(GameNetworkPrefabType.MatchNetworkRefereeLocal);

    private MatchReferee SpawnGenericMatchReferee(GameNetworkPrefabType type)
    {
        var referee = _gameObjectFactory.Instantiate<MatchReferee>(type, Vector3.Zero);
        // The holder is filled before SetupServer and the spawn, so code that runs in either can
        // already reach the referee and its match type through it. The _referee field is assigned
        // only after this method returns, so minions must not be spawned from within those calls.
        _matchRefereeHolder.MatchReferee = referee;
        referee.SetupServer(this, _metagameBattleConfig);
        ServerSpawnController.SpawnObject(referee.Entity);
        return referee;
    }

    private void SpawnStructures(MatchReferee referee, TeamType team, int level)
    {
        // The nexus comes first because each tower is linked to it below.
        var nexus = _gameObjectFactory.Instantiate<NexusController>(GameNetworkPrefabType.NexusController, Arena.NexusPositionDic[team]);
        nexus.Setup(referee, team, level);
        ServerSpawnController.SpawnObject(nexus.Entity);
        referee.AddNexus(nexus);

        var positions = Arena.TowerPositionDic[team];
        // A team with no tower positions ends up with its nexus alone.
        for (var i = 0; i < positions.Length; i++)
        {
            var tower = _gameObjectFactory.Instantiate<TowerController>(GameNetworkPrefabType.MinorTowerController, positions[i]);
            tower.Setup(team, level);
            // The link is made before the tower is spawned and before the referee learns of it.
            nexus.SetupTower(tower);
            ServerSpawnController.SpawnObject(tower.Entity);
            referee.AddTower(tower);
        }
    }
}
