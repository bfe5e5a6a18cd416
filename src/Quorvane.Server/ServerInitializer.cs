namespace Quorvane.Server;

/// <summary>Hosts one match after another, keeps the room scheduler informed and quits between matches when asked to.</summary>
public sealed class ServerInitializer : Component, IMatchRefereeObserver
{
    private const float SecondsBetweenMatches = 5;
    private const float SecondsToBuildMatch = 20;
    private const int CannotHost = 1;

    private readonly CancellationTokenSource _shouldExit = new();
    private readonly Lock _reportLock = new();
    private MatchFactory _matchFactory = null!;
    private TimerHandle? _buildDeadline;
    private bool _runningMatch;
    private bool _matchReady;
    private bool _terminated;
    private int _exitCode;

    /// <summary>A built room that nobody has reached yet: only a packet, a timer or a signal can give it something to do.</summary>
    public bool IsWaiting => _matchReady && !_runningMatch && NetworkServer.Connections.Count == 0;

    /// <summary>Seconds until the running match's next tick, at most one tick; none while no match keeps time.</summary>
    public double? SecondsToNextTick =>
        GameCore.Enabled && GameCore.Instance.GameLoop.IsStarted
            ? Math.Clamp(GameCore.Instance.GameLoop.SecondsToNextTick, 0, 1.0 / GameConstants.TicksPerSecond)
            : null;

    private bool ShouldExit => _shouldExit.IsCancellationRequested;

    /// <summary>The dedicated server's start-up: the match's configuration and a host, and nothing of a player's.</summary>
    public static ServerInitializer InitServer(MatchFactory matchFactory, RoomScheduler scheduler)
    {
        var entity = new Entity(nameof(ServerInitializer));
        entity.KeepAcrossScenes();
        var initializer = entity.Add<ServerInitializer>();
        initializer.Setup(matchFactory, scheduler);
        return initializer;
    }

    public void Setup(MatchFactory matchFactory, RoomScheduler scheduler)
    {
        _matchFactory = matchFactory;
        Clock.FixedDeltaTime = GameConstants.FixedDeltaTime;
        Clock.TargetFrameRate = GameConstants.FrameRate;

        TivernClient.Initialize(
            scheduler,
            ServerDefines.TivernUrl,
            scheduler: null,
            id: null,
            autoPing: false,
            ServerDefines.DefaultUpdateInterval,
            OnTerminatingFunction,
            metadata: "{}");
        new Thread(TivernPing) { IsBackground = true, Name = nameof(TivernPing) }.Start();

        // A drain that is asked for while the room sleeps is carried out at once.
        _shouldExit.Token.Register(MainThread.Wake);
        Initialize();
    }

    public void OnMatchWillStart(bool isServer) => ReportUnlessExiting(TivernClient.Status.Occupied);

    public void OnMatchStateChange(MatchState oldState, MatchState newState, bool isServer) =>
        _runningMatch |= newState == MatchState.Lobby;

    public void OnServerShutdown()
    {
        _runningMatch = _matchReady = false;
        StartRoutine(PrepareNextMatch());
    }

    protected override void OnFrame()
    {
        if (!_runningMatch)
            TerminateIfNeeded();
    }

    protected override void OnDestroy() => _shouldExit.Cancel();

    private static void Report(TivernClient.Status status) => TivernClient.UpdateStatus(status, ServerDefines.GetTivernMetadataStr());

    private void Initialize()
    {
        var server = new GameNetworkServer();
        if (!server.Start(ServerDefines.ServerPort, false))
        {
            LogUtils.LogError("Cannot listen on UDP port {Port} (SERVER_PORT): it is taken or not allowed.", ServerDefines.ServerPort);
            GiveUp();
            return;
        }

        ServerDefines.SetTivernMetadataMatchId(server.MatchId);
        var matchType = MatchType.Server.GetMatchTypeMode(ServerDefines.GameMode);
        _matchFactory.CreateServerMatch(matchType, server, OnMatchBuilt, server.StopServer);

        // A build that fails only logs its error, and a room that never becomes ready is of no use to anyone.
        _buildDeadline = Timers.After(SecondsToBuildMatch, () =>
        {
            LogUtils.LogError("The match could not be built.");
            GiveUp();
        });
    }

    private void GiveUp()
    {
        _exitCode = CannotHost;
        _shouldExit.Cancel();
        TerminateIfNeeded();
    }

    private void OnMatchBuilt(MatchRefereeHolder refereeHolder)
    {
        _buildDeadline?.Cancel();

        // What building left behind, and a match's remains, which sit in the old generation that is otherwise collected only
        // after dozens of matches and in mid-play: a waiting room gives it all back before it sleeps.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _matchReady = true;
        refereeHolder.AddObserver(this);
        ReportUnlessExiting(TivernClient.Status.Ready);
    }

    private IEnumerable<Wait> PrepareNextMatch()
    {
        if (ShouldExit)
            yield break;

        yield return Wait.Seconds(SecondsBetweenMatches);

        if (!ShouldExit)
            Initialize();
    }

    // A room that is draining must not look available again.
    private void ReportUnlessExiting(TivernClient.Status status)
    {
        lock (_reportLock)
        {
            if (!ShouldExit)
                Report(status);
        }
    }

    /// <summary>May be called on any thread.</summary>
    private void OnTerminatingFunction()
    {
        lock (_reportLock)
        {
            if (ShouldExit)
                return;

            Report(TivernClient.Status.Terminating);
            _shouldExit.Cancel();
        }
    }

    private void TerminateIfNeeded()
    {
        if (!ShouldExit || _terminated)
            return;

        NetworkServer.Shutdown();
        GameCore.ShutDown();
        Report(TivernClient.Status.Terminated);
        _terminated = true;
        World.RequestQuit(_exitCode);
    }

    private void TivernPing()
    {
        var interval = TimeSpan.FromSeconds(ServerDefines.TivernUpdateInterval);
        while (!_shouldExit.Token.WaitHandle.WaitOne(interval))
            TivernClient.Ping(ServerDefines.GetTivernMetadataStr());
    }
}
