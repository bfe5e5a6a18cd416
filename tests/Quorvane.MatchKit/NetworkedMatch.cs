namespace Quorvane.MatchKit;

/// <summary>A real match on either hosting, built as the game builds it and stepped on a manual clock.</summary>
/// <example>
/// <code>
/// using var match = NetworkedMatch.Running(hosting);
/// match.Client.Do(() => Here.Input.MoveInput(new Vector2(1, 0)));
/// match.Run(1);
/// var position = match.Server.Get(() => Here.HeroOf(0).Transform.Position);
/// </code>
/// </example>
public sealed class NetworkedMatch : WorldGroup
{
    private readonly object _wires = new MemoryNetwork().SharedState;
    private readonly List<WorldHandle> _clients = [];
    private readonly MatchOptions _options;

    /// <summary>Starts the server and lets the players connect; they are admitted as the match is stepped.</summary>
    public NetworkedMatch(Hosting hosting, MatchOptions? options = null)
    {
        var wires = _wires;
        var setup = _options = options ?? new MatchOptions();
        Server = AddWorld(isOwn: hosting == Hosting.Host || !setup.OwnWorldIsClient, hasPlayer: hosting == Hosting.Host, setup.Seed);
        if (hosting == Hosting.Host)
        {
            Server.Do(() => Here.StartHost(setup, wires));
            _clients.Add(Server);
            return;
        }

        Server.Do(() => Here.StartServer(setup, wires));
        RunUntil(() => Server.Get(() => Here.IsLoaded));
        for (var player = 0; player < setup.Heroes.Length; player++)
            Join(player, setup.Heroes[player]);
    }

    /// <summary>The test's own world unless the options say otherwise, so its objects can also be used directly.</summary>
    public WorldHandle Server { get; }

    /// <summary>The first player's world, which on a host is the server's.</summary>
    public WorldHandle Client => _clients[0];

    public IReadOnlyList<WorldHandle> Clients => _clients;

    /// <summary>A match in which play has begun and every player has a hero.</summary>
    public static NetworkedMatch Running(Hosting hosting, MatchOptions? options = null)
    {
        var match = new NetworkedMatch(hosting, options);
        try
        {
            match.RunUntil(() => match.Server.Get(() => Here.IsRunning) && match.Clients.All(IsPlaying));
            return match;
        }
        catch
        {
            // The errors that a world logged say more than the time-out they caused.
            match.Dispose();
            throw;
        }
    }

    /// <summary>Connects one more remote client. The number of a player who has left makes it that player's reconnection.</summary>
    public WorldHandle Join(int player, string hero = "adc")
    {
        var wires = _wires;
        var setup = _options;
        var ticket = player < _clients.Count ? _clients[player].Get(Here.Ticket) : null;
        var client = AddWorld(isOwn: setup.OwnWorldIsClient && _clients.Count == 0, hasPlayer: true, setup.Seed + _clients.Count + 1);
        client.Do(() => Here.StartClient(setup, wires, player, hero, ticket));
        _clients.Add(client);
        return client;
    }

    private static bool IsPlaying(WorldHandle client) => client.Get(() => Here.IsRunning && Here.HasHero);

    private WorldHandle AddWorld(bool isOwn, bool hasPlayer, int seed)
    {
        var presents = isOwn && hasPlayer && _options.Presentation;
        Func<WorldOptions, WorldOptions> configure = defaults => defaults with { Seed = seed, HasPresentation = presents };
        return Add(isOwn ? WorldHandle.Own(configure) : WorldHandle.Isolated(configure));
    }
}
