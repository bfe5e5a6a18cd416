namespace Quorvane.MatchKit;

/// <summary>The match as the world that runs the calling code sees it. Made for the lambdas given to a <see cref="WorldHandle"/>.</summary>
public static class Here
{
    /// <summary>The name under which clients reach the server on the in-memory network.</summary>
    private const string ServerName = "server";

    private static readonly string ServerAddress = $"{ServerName}:{ServerDefines.DefaultPort}";

    static Here() => World.OnReset(() =>
    {
        Holders = default;
        Unload = null;
        IsLoaded = false;
        ConnectionErrors.Clear();
    });

    /// <summary>A client's handles on the match.</summary>
    public static HolderCollection Holders { get; private set; }

    /// <summary>Ends a client's match, as its HUD does.</summary>
    public static UnloadMatchCallback? Unload { get; private set; }

    public static bool IsLoaded { get; private set; }

    /// <summary>The codes that this client's end has raised.</summary>
    public static List<string> ConnectionErrors { get; } = [];

    public static MatchReferee Referee => GameCore.Instance.RefereeHolder.MatchReferee!;

    public static bool IsRunning => GameCore.Enabled && GameCore.Instance.RefereeHolder.MatchReferee is { State: MatchState.Running };

    public static int Tick => GameCore.Instance.GameLoop.Tick;

    public static bool HasHero => Holders.MainPlayerHolder is { InputHolder.IsStarted: true };

    /// <summary>This client's own hero.</summary>
    public static Entity Hero => Input.Behaviour!.Entity;

    /// <summary>What this client's HUD would call.</summary>
    public static GameInputHolder Input => Holders.MainPlayerHolder.InputHolder;

    public static string PlayerId(int player) => $"player-{player}";

    /// <summary>The hero of a player, counted from 0 in the order of the options.</summary>
    public static Entity HeroOf(int player) =>
        All<PlayerController>().First(hero => hero.PlayerProfile.PlayerId == PlayerId(player)).Entity;

    /// <summary>The component of each entity spawned in this world that has one.</summary>
    public static List<T> All<T>()
        where T : class =>
        [.. NetworkIdentity.Spawned.Select(identity => identity.Entity.Get<T>()).OfType<T>()];

    /// <summary>On the server: stops the bots and the waves from acting, so that nothing disturbs an experiment.</summary>
    public static void Calm()
    {
        foreach (var bot in World.FindAll<PlayerBotController>().ToArray())
            bot.Enabled = false;
        foreach (var waves in World.FindAll<WaveController>().ToArray())
            waves.Enabled = false;
    }

    internal static void StartHost(MatchOptions options, object wires)
    {
        if (options.HostListens)
        {
            UseWires(wires);
            NetworkServer.Listen(ServerDefines.DefaultPort, GameConstants.MaxConnections);
        }

        Prepare(options, 0, options.Heroes[0]);
        MatchFactory.CreateDefault().CreateClientMatch(options.Mode | MatchType.Client | MatchType.Local, OnClientLoaded);
    }

    internal static void StartServer(MatchOptions options, object wires)
    {
        UseWires(wires);
        Prepare(options, 0, string.Empty);
        var server = new GameNetworkServer();
        server.Start(ServerDefines.DefaultPort, isLocal: false);
        MatchFactory.CreateDefault().CreateServerMatch(options.Mode | MatchType.Server, server, _ => IsLoaded = true, server.StopServer);
    }

    /// <summary>The secret with which this world's player asks the server for its hero.</summary>
    internal static string Ticket() => AdmissionTickets.For(ServerAddress);

    /// <param name="ticket">The ticket of a player who returns from another world.</param>
    internal static void StartClient(MatchOptions options, object wires, int player, string hero, string? ticket)
    {
        UseWires(wires);
        Network.Conditions = options.Link;
        Prepare(options, player, hero);
        if (ticket is not null)
            AdmissionTickets.Remember(ServerAddress, ticket);

        var client = new GameNetworkClient(ServerName, ServerDefines.DefaultPort);
        client.Connect();
        MatchFactory.CreateDefault().CreateMultiplayerMatch(options.Mode | MatchType.Client, client, (holders, camera, unload) =>
        {
            OnClientLoaded(holders, camera, unload);
            client.Start();
        });
    }

    private static void UseWires(object wires) => Network.TransportFactory = () => new MemoryTransport(new MemoryNetwork(wires));

    private static void Prepare(MatchOptions options, int player, string hero)
    {
        ServerDefines.Load(name => name == "CHEATS_ENABLED" ? options.Cheats.ToString() : null);
        Shell.Player = new GuestPlayer { PlayerId = PlayerId(player), DisplayName = $"Player {player}", SelectedHeroKey = hero };
        options.Prepare?.Invoke();
    }

    private static void OnClientLoaded(HolderCollection holders, IGameplayCamera? camera, UnloadMatchCallback unload)
    {
        Holders = holders;
        Unload = unload;
        IsLoaded = true;
        GameCore.Instance.Client!.OnErrorHandler += ConnectionErrors.Add;
    }
}
