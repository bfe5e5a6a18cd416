namespace Quorvane.Simulation.Tests;

/// <summary>A match in a fresh world, built as the game builds it: an in-process host or a dedicated server.</summary>
public sealed class TestMatch : IDisposable
{
    private readonly MemoryNetwork _network = new();
    private MatchRefereeHolder? _refereeHolder;

    private TestMatch() => Network.TransportFactory = () => new MemoryTransport(_network);

    public TestWorld World { get; } = new();

    public MatchReferee Referee => _refereeHolder!.MatchReferee!;

    public PlayersCollection Roster => Referee.PlayersCollection;

    /// <summary>The hero of the first real player.</summary>
    public Entity Hero => Roster.RealPlayersPool.GetPlayers()[0];

    /// <summary>A host's handles on its own client.</summary>
    public HolderCollection Holders { get; private set; }

    /// <summary>Ends a host's match as its HUD would.</summary>
    public UnloadMatchCallback? Unload { get; private set; }

    /// <summary>A local match, running, with the player on the first team and bots in the other places.</summary>
    public static TestMatch Host(string heroKey = "adc", MatchType mode = MatchType.None)
    {
        var match = new TestMatch();
        Shell.Player = new GuestPlayer { SelectedHeroKey = heroKey };
        match.StartHosting(mode);
        return match;
    }

    /// <summary>A dedicated server that waits for its first player.</summary>
    public static TestMatch Dedicated(MatchType mode = MatchType.None)
    {
        var match = new TestMatch();
        var server = new GameNetworkServer();
        Assert.True(server.Start(ServerDefines.ServerPort, false));
        MatchFactory.CreateDefault().CreateServerMatch(
            MatchType.Server | mode, server, holder => match._refereeHolder = holder, server.StopServer);
        match.World.RunUntil(() => match._refereeHolder?.IsStarted == true);
        return match;
    }

    /// <summary>A dedicated server, running, with one idle player per hero key; they alternate between the teams.</summary>
    public static TestMatch Duel(params string[] heroKeys) => Duel(tune: null, heroKeys);

    /// <summary>A duel whose assets <paramref name="tune"/> may change before the heroes are made.</summary>
    public static TestMatch Duel(Action? tune, params string[] heroKeys)
    {
        var match = Dedicated(heroKeys.Length > 2 ? MatchType.Duo : MatchType.None);
        tune?.Invoke();
        for (var i = 0; i < heroKeys.Length; i++)
            match.Join($"player-{i}", heroKeys[i]);

        match.RunUntilPlay();
        return match;
    }

    public static void Kill(Entity victim, Entity? attacker = null) =>
        victim.Require<HealthController>().TakeDamage(short.MaxValue, attacker, ChangeHealthOrigin.Unknown);

    public static void Place(Entity unit, Vector3 position) => unit.Require<Rigidbody>().SetPosition(position);

    public void StartHosting(MatchType mode = MatchType.None)
    {
        _refereeHolder = null;
        MatchFactory.CreateDefault().CreateClientMatch(
            MatchType.Local | MatchType.Client | mode,
            (holders, _, unload) => (Holders, _refereeHolder, Unload) = (holders, holders.MatchRefereeHolder, unload));
        RunUntilPlay();
    }

    /// <summary>Connects a bare client to a dedicated server and lets it ask for the match.</summary>
    public BareClient Join(string? playerId, string? heroKey = "adc", int heroLevel = 0, string? ticket = null)
    {
        var client = Connect();
        client.RequestMatch(playerId, heroKey, heroLevel, ticket);
        World.Frames(3);
        return client;
    }

    /// <summary>Connects a bare client to a dedicated server that does not ask for anything.</summary>
    /// <param name="from">The address that the server sees it connect from.</param>
    public BareClient Connect(string from = MemoryTransport.Unnamed)
    {
        var client = new Entity(nameof(BareClient)).Add<BareClient>();
        client.Entity.KeepAcrossScenes();
        client.Connect(new MemoryTransport(_network, from));
        return client;
    }

    public void RunUntilPlay()
    {
        World.RunUntil(() => _refereeHolder?.MatchReferee?.State == MatchState.Running);
        Ticks(1);
    }

    public void Ticks(int count)
    {
        var until = Referee.Tick + count;
        while (Referee.Tick < until)
            World.Frames(1);
    }

    public Entity HeroOf(TeamType team) => Roster.AllInGamePlayers.First(hero => PlayersCollection.TeamOf(hero) == team);

    public Entity NexusOf(TeamType team) => Roster.NexusInGame.Single(nexus => PlayersCollection.TeamOf(nexus) == team);

    public List<Entity> TowersOf(TeamType team) => Roster.TowersInGame.FindAll(tower => PlayersCollection.TeamOf(tower) == team);

    /// <summary>Leaves every bot standing where it is.</summary>
    public void StopBots()
    {
        foreach (var bot in Roster.BotsInGame)
            bot.Require<PlayerBotController>().Enabled = false;
    }

    public void Defeat(TeamType team)
    {
        TowersOf(team).ForEach(tower => Kill(tower));
        Ticks(1);
        Kill(NexusOf(team));
    }

    public void Dispose() => World.Dispose();
}
