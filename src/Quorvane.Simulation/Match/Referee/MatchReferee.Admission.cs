using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Simulation.Match.Referee;

public partial class MatchReferee
{
    private const int LateJoinTicks = 200;
    private const int MaxHeroLevel = 15;

    /// <summary>By player id: what a request to return to that player's hero must present.</summary>
    private readonly Dictionary<string, string> _tickets = [];

    /// <summary>Admits, reconnects or refuses whoever asks for the match. A tool may pass no connection.</summary>
    public void OnPlayerRequestMatch(NetworkConnection? connection, RequestMatchMessage request)
    {
        if (!NetworkServer.Active || (connection is not null && PlayersCollection.HasConnection(connection)))
            return;

        if (!IsAdmissible(request))
        {
            // The refusal goes out before the link closes.
            connection?.Send(new ErrorMessage(), NetworkChannel.Reliable);
            connection?.Disconnect();
            return;
        }

        if (PlayersCollection.IsPlayerConnected(request.PlayerId!))
        {
            PlayersCollection.ClientReconnection(request.PlayerId!, connection);
            OnPlayerReconnect(connection);
            return;
        }

        Admit(connection, request);
    }

    /// <summary>A lost connection changes nothing here: <see cref="BotReplacerManager"/> notices it and steps in.</summary>
    public void OnPlayerDisconnect(NetworkConnection? connection, DisconnectedMessage message) { }

    public void OnPlayerReconnect(NetworkConnection? connection)
    {
        if (!NetworkServer.Active)
            return;

        if (State == MatchState.Running)
            SendInitialData(connection);

        ShortenLobbyWhenFull();
    }

    public void AddPlayer(Entity hero, bool isBot, NetworkConnection? connection)
    {
        if (!RequireServer())
            return;

        PlayersCollection.AddPlayerInGame(hero, isBot, connection);
        if (!hero.TryGet<HealthController>(out var health))
            return;

        // Not the died event too: an in-process host raises both for one fall.
        health.OnGround += OnPlayerGround;
        health.OnRevive += OnPlayerRevive;
    }

    public bool RemovePlayer(Entity hero)
    {
        if (!RequireServer())
            return false;

        if (hero.TryGet<HealthController>(out var health))
        {
            health.OnGround -= OnPlayerGround;
            health.OnRevive -= OnPlayerRevive;
        }

        return PlayersCollection.RemovePlayer(hero);
    }

    private bool IsAdmissible(RequestMatchMessage request)
    {
        if (State.HasStarted() && TicksSinceMatchStarted > LateJoinTicks)
            return false;

        if (string.IsNullOrEmpty(request.PlayerId) || request.HeroLevel is < 0 or > MaxHeroLevel)
            return false;

        if (request.CharacterKey is null || !GameCore.Config.CharactersConfig.IsEnabled(request.CharacterKey))
            return false;

        // Every client can read every id, so an id alone must not take a hero, whether or not its player is still here.
        return PlayersCollection.IsPlayerConnected(request.PlayerId)
            ? PlayersCollection.GetConnectReady(request.PlayerId) is null && HoldsTicket(request)
            : PlayersCollection.RealPlayersInGameCount < MaxPlayers;
    }

    private bool HoldsTicket(RequestMatchMessage request) =>
        request.Ticket is { } presented
        && _tickets.TryGetValue(request.PlayerId!, out var kept)
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(presented), Encoding.UTF8.GetBytes(kept));

    /// <summary>A hero admitted without a ticket, as a tool may ask for one, cannot be returned to.</summary>
    private void KeepTicket(RequestMatchMessage request)
    {
        if (!string.IsNullOrEmpty(request.Ticket))
            _tickets[request.PlayerId!] = request.Ticket;
    }

    private void Admit(NetworkConnection? connection, RequestMatchMessage request)
    {
        var profile = new PlayerProfile(
            request.PlayerName ?? "",
            request.PlayerId!,
            request.CharacterKey!,
            request.HeroLevel,
            MatchMaker.NextAvailableTeam(),
            request.PlayerTrophies,
            request.CharTrophies,
            0);

        var hero = SpawnerServer.SpawnRealPlayer(profile);
        MatchMaker.AddPlayer(hero, State.HasStarted() ? bot => RemovePlayer(bot) : null);
        AddPlayer(hero, false, connection);
        KeepTicket(request);

        if (State.HasStarted())
            SendInitialData(connection);

        if (State == MatchState.PreLobby)
            OpenLobby();
        else
            ShortenLobbyWhenFull();
    }
}
