/*
 * Runs the match as a state machine on the server and keeps the clients' view of it in step.
 * AwakeCallback builds the player collection, SetupServer then adds the spawner and the
 * matchmaker, and StartMatch sets the start tick and fills the arena. FixedUpdateLoop does the
 * current state's work at each tick: the lobby, the running match, or the countdown from Finish to
 * Shutdown. State and start time travel as synced values, while single events go out as the remote
 * calls created in the constructor. Code that reacts to the match registers as an observer.
 */
namespace Quorvane.Simulation.Match.Referee;

/// <summary>The server-authoritative owner of a match: it takes it from the lobby to a result and tells every client.</summary>
public partial class MatchReferee : GameNetworkBehaviour, IGameFixedUpdateObserver, IGameUpdateObserver
{
    public const int TicksNotifyWillStart = 10;

    /// <summary>
    /// Targets are refreshed at every fourth tick of a running match instead of at each one.
    /// </summary>
    private const int TargetRefreshTicks = 4;

    private readonly Synced<MatchStartTimeStruct> _startTimeStruct;
    private readonly Synced<MatchState> _state;
    /// <summary>
    /// A set, so an observer added twice is still told once.
    /// </summary>
    private readonly HashSet<IMatchRefereeObserver> _matchRefereeObservers = [];
    private readonly WaitingConnections _waitingConnections = new();
    private Func<NetworkConnection, bool>? _isAdmitted;
    private GameNetworkServer? _networkServer;
    private MetagameBattleConfig _metagameBattleConfig = null!;
    private BotReplacerManager _botReplacerManager = null!;
    /// <summary>
    /// StartMatch sets this on the server and OnChangeStartTime on a client; TicksToStartMatch and
    /// TicksSinceMatchStarted count from it.
    /// </summary>
    private int _startMatchTick;
    /// <summary>
    /// Ticks left in Finish: FinishMatch fills it and StepFinish runs it down.
    /// </summary>
    private int _ticksForNextState;
    private int _nextTickToUpdateTargets;
    private bool _spawnedTowers;

    public MatchReferee()
    {
        TeamManager = SyncObject(new TeamManager());
        _startTimeStruct = Sync(Wire.Record<MatchStartTimeStruct>(), onChange: OnChangeStartTime);
        _state = Sync(Wire.ByteEnum<MatchState>(), onChange: OnChangeState);

        const NetworkChannel batched = NetworkChannel.ReliableBatched;
        _targetInitialData = ToOne(Wire.Record<MatchInitialStruct>(), TargetInitialData, batched);
        _targetOnSomeoneGround = ToOne(Wire.Record<SomeoneGroundStruct>(), TargetOnSomeoneGround, batched);
        // The one call here that names no channel, so it goes out on the default of ToOne and not
        // with the batched ones.
        _targetOnLocalPlayerGround = ToOne(TargetOnLocalPlayerGround);
        _targetOnLocalPlayerRevive = ToOne(TargetOnLocalPlayerRevive, batched);
        _targetOnMatchEnded = ToOne(Wire.Record<MatchEndedStruct>(), TargetOnMatchEnded, batched);
        _targetOnMatchFinished = ToOne(Wire.Record<MatchFinishedStruct>(), TargetOnMatchFinished, batched);
        SomeoneDiesCall = ToOne(Wire.Record<SomeoneDiesStruct>(), TargetOnSomeoneDies, batched);
        SomeoneDiesDetailedCall = ToOne(Wire.Record<SomeoneDiesDetailedStruct>(), TargetOnSomeoneDiesDetailed, batched);
        _rpcSyncNumBots = ToAll(Wire.Byte, RpcSyncNumBots, batched);
    }

    /// <summary>Raised once on the server, when the match shuts down.</summary>
    public event Action? OnEndMatch;

    public MatchState State => _state.Value;

    public MatchType MatchType { get; private set; }

    public TeamManager TeamManager { get; }

    public PlayersCollection PlayersCollection { get; set; } = null!;

    /// <summary>Server only.</summary>
    public MatchMaker MatchMaker { get; private set; } = null!;

    /// <summary>Server only.</summary>
    public MatchSpawnerServer SpawnerServer { get; private set; } = null!;

    public List<Entity> InGamePlayers => PlayersCollection.AllInGamePlayers;

    public PlayersPoolManager PlayersPoolManager => PlayersCollection.RealPlayersPool;

    public int StartTick => _startTimeStruct.Value.startMatchTick;

    public string? RoomRegion => _startTimeStruct.Value.roomRegion;

    public byte ClientBotCount { get; private set; }

    /// <summary>
    /// With a start tick of 500, tick 480 gives 20 here and -20 in TicksSinceMatchStarted; after
    /// the start the signs swap.
    /// </summary>
    public int TicksToStartMatch => _startMatchTick - Tick;

    public int TicksSinceMatchStarted => Tick - _startMatchTick;

    public int MaxPlayers => Ruleset.MaxPlayers;

    private static GameCore Core => GameCore.Instance;

    private static RulesetData Ruleset => Core.CurrentRuleset;

    public void SetMatchType(MatchType matchType) => MatchType = matchType;

    /// <summary>
    /// Must come after AwakeCallback, because the matchmaker is handed the PlayersCollection made
    /// there. Without an active server it does nothing, which leaves SpawnerServer and MatchMaker
    /// null.
    /// </summary>
    public void SetupServer(MatchSpawnerServer spawnerServer, MetagameBattleConfig metagameBattleConfig)
    {
        if (!NetworkServer.Active)
            return;

        SpawnerServer = spawnerServer;
        _metagameBattleConfig = metagameBattleConfig;
        MatchMaker = new MatchMaker(TeamManager, spawnerServer, PlayersCollection);
    }

    public void AddObserver(IMatchRefereeObserver observer) => _matchRefereeObservers.Add(observer);

    public void RemoveObserver(IMatchRefereeObserver observer) => _matchRefereeObservers.Remove(observer);

    public virtual void FixedUpdateLoop()
    {
        if (!NetworkServer.Active)
            return;

        switch (State)
        {
            // Nothing is stepped before the lobby or after the shutdown, so the closing work of
            // StepFinish is not repeated.
            case MatchState.PreLobby or MatchState.Shutdown:
                break;
            case MatchState.Lobby:
                StepLobby();
                break;
            case MatchState.Running:
                StepRunning();
                break;
            case MatchState.Finish:
                StepFinish();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(State), State, null);
        }
    }

    /// <summary>Each frame, as the ticks only run once a lobby has opened.</summary>
    public void UpdateLoop()
    {
        // The delegate is made once and kept, which spares an allocation each frame. It reads
        // PlayersCollection when called, so it follows the property if another collection is
        // assigned.
        if (NetworkServer.Active)
            _waitingConnections.Step(_isAdmitted ??= connection => PlayersCollection.HasConnection(connection));
    }

    /// <summary>Starts play: the lobby's bots join the match and the arena is built.</summary>
    public virtual void StartMatch()
    {
        if (!RequireServer())
            return;

        Core.GameInputProcessor.Clear();
        _startMatchTick = Tick;

        // In the onboarding match the real players cannot die, so the lesson cannot be lost that
        // way.
        if (MatchType.IsTutorial0_Onboarding())
        {
            foreach (var hero in PlayersPoolManager.GetPlayers())
                hero.Require<HealthController>().CantDie = true;
        }

        foreach (var hero in MatchMaker.MatchMakingPlayers)
        {
            // Only bots are added here; real players among the matchmaking heroes are passed over.
            if (hero.Require<PlayerController>().IsBot)
                AddPlayer(hero, true, null);
        }

        // Comes after the bots have joined, because tower levels are taken from the highest
        // character level in each team. The bot count sent next relies on the same order.
        SpawnTowersOnce();
        _rpcSyncNumBots.Send((byte)PlayersCollection.BotsInGameCount);
        // SendInitialData itself skips a missing or unready connection, so no check is needed
        // here.
        foreach (var hero in PlayersPoolManager.GetPlayers())
            SendInitialData(hero.Require<NetworkIdentity>().ConnectionToClient);
    }

    /// <summary>Debug command: takes down every bot.</summary>
    public void KillAllBots()
    {
        const int lethalDamage = 20000;
        if (!AcceptsCheats())
            return;

        // Loops over a copy, so that a bot leaving the list as it goes down cannot break the loop.
        foreach (var bot in PlayersCollection.BotsInGame.ToArray())
            bot.Require<HealthController>().TakeDamage(lethalDamage, null, ChangeHealthOrigin.Unknown);
    }

    protected override void AwakeCallback()
    {
        // The team size is set from the rules before the player collection is built on the same
        // TeamManager.
        TeamManager.SetTeamSize((uint)Ruleset.PlayersPerTeam);
        PlayersCollection = new PlayersCollection(TeamManager);
        _teamAttackerDic.Clear();
    }

    protected override void StartServerCallback()
    {
        _networkServer = Core.Server;
        // Starting at the current tick makes the first running step refresh the targets at once.
        _nextTickToUpdateTargets = Tick;
        _networkServer?.AddHandler<DisconnectedMessage>(OnPlayerDisconnect);
        _networkServer?.AddHandler<RequestMatchMessage>(OnPlayerRequestMatch);
    }

    protected override void StartClientCallback()
    {
        // Applies a start time that is already there when the client starts; one that is still
        // zero is left alone.
        if (_startTimeStruct.Value.startTime > 0)
            OnChangeStartTime(_startTimeStruct.Value);
    }

    protected override void OnDestroy()
    {
        // Undoes the registrations of StartServerCallback, so that the server no longer calls into
        // a destroyed referee. Where no server was stored, both calls are skipped.
        _networkServer?.RemoveHandler<DisconnectedMessage>(OnPlayerDisconnect);
        _networkServer?.RemoveHandler<RequestMatchMessage>(OnPlayerRequestMatch);
        base.OnDestroy();
    }

    /// <summary>Runs an action after some seconds of engine time, unless the referee is gone by then.</summary>
    protected void RunAfter(float seconds, Action action)
    {
        // The wait belongs to a routine of this behaviour, and the action runs only when that
        // routine is resumed after it.
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    private bool AcceptsCheats() => NetworkServer.Active && ServerDefines.CheatsEnabled;

    private void SpawnTowersOnce()
    {
        if (_spawnedTowers)
            return;

        // Set before spawning, so that a further call, even one made during the spawning, places
        // no second set of towers.
        _spawnedTowers = true;
        SpawnerServer.SpawnTowers(this, new Dictionary<TeamType, int>
        {
            [TeamType.Team1] = PlayersCollection.HighestMatchCharMetaLevel(true, TeamType.Team1),
            [TeamType.Team2] = PlayersCollection.HighestMatchCharMetaLevel(true, TeamType.Team2),
        });
    }

    private void StepRunning()
    {
        _botReplacerManager.Step(Tick);
        if (Tick < _nextTickToUpdateTargets)
            return;

        PlayersCollection.UpdateTargets();
        // Counted from the present tick: a refresh at tick 100 sets the next for 104, and ticks
        // 101 to 103 return above.
        _nextTickToUpdateTargets = Tick + TargetRefreshTicks;
    }

    private void StepFinish()
    {
        // A count of 3 goes to 2, 1 and 0, and the third step shuts down. The floor of zero lets a
        // count that starts at 0 shut down on the first step.
        _ticksForNextState = Math.Max(_ticksForNextState - 1, 0);
        if (_ticksForNextState > 0)
            return;

        // Changed first, so that the OnEndMatch handlers and the observers called below find State
        // at Shutdown.
        _state.Value = MatchState.Shutdown;
        OnEndMatch?.Invoke();
        NotifyStateChange(MatchState.Finish, MatchState.Shutdown, true);
        Notify(observer => observer.OnServerShutdown());
    }
}
