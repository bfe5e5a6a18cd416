/*
 * Turns a request to play into a loading match by one of three routes: matchmaking, a known server
 * address, or bots. Both remote routes end in StartRemoteMatch, which keeps the client and listens
 * for its errors, while the bot route goes straight to the match factory. Each route hands the
 * loaded holders to OnMatchLoaded. When matchmaking fails, the bot route takes over with the same
 * base type.
 */
using System.Globalization;

namespace Quorvane.Client.Lobby.Main;

public sealed partial class MatchmakingView
{
    private const int FirstDuoLeague = 2;

    private static int League => MainInitializer.CacheCollection.HeroCache.League;

    /// <summary>Asks the matchmaker for a server, and plays against bots when it has none.</summary>
    public void RequestRemoteServerMatch(MatchType baseMatchType)
    {
        var player = MainInitializer.CacheCollection.PlayerCache;
        var matchmaking = new MatchmakingClient(ReferencesSceneMain.MetagameClient, ReferencesSceneMain.MetagameClientQueue, player);
        matchmaking.RequestMatch(baseMatchType, OnFound, OnFailed);

        void OnFound(GameNetworkClient client)
        {
            ManagerGame.Analytics.ConnectingRoom(client.Address);
            StartRemoteMatch(baseMatchType, client);
        }

        void OnFailed(string code, string? reason)
        {
            ManagerGame.Analytics.FindingMatchFailed(code);
            RequestLocalMatch(baseMatchType);
        }
    }

    /// <summary>Starts a match against bots, or the lesson that is due.</summary>
    public void RequestLocalMatch(MatchType baseMatchType)
    {
        // The league is added to the mode first, then the caller's flags are merged in, so a Duo
        // flag from the caller survives even when LocalMode adds none.
        var matchType = LocalMode().AddArenaMatchType(League) | baseMatchType;
        _matchFactory.CreateClientMatch(matchType, (holders, _, unload) => OnMatchLoaded(matchType, holders, unload));
    }

    /// <summary>Joins a known server without matchmaking.</summary>
    public void RequestLocalServerMatch(MatchType baseMatchType)
    {
        var debug = DebugOptions.Current;
        var (host, port) = debug.UseDebuggerRoomUrl ? SplitAddress(debug.DebuggerRoomUrl) : (MainInitializer.IP, MainInitializer.Port);
        var client = new GameNetworkClient(host, port);
        client.Connect();
        StartRemoteMatch(baseMatchType, client);
    }

    private static MatchType LocalMode()
    {
        var onboarding = ManagerGame.Persistence.MetaOnboarding;
        if (!onboarding.IsOnboardingStep(OnboardingStep.Completed))
            return MatchType.Client | MatchType.Tutorial1_1v1;

        // In league 2 with the 2v2 lesson still to come, the result is Client, Local,
        // Tutorial2_2v2 and Duo together; in league 1 it is only Client and Local.
        var isDuoLessonDue = !onboarding.Onboarded2v2 && League >= FirstDuoLeague;
        return MatchType.Client | MatchType.Local | (isDuoLessonDue ? MatchType.Tutorial2_2v2 | MatchType.Duo : MatchType.None);
    }

    private static (string Host, ushort Port) SplitAddress(string address)
    {
        var colon = address.LastIndexOf(':');
        // The last colon splits the address, so "host:7777" gives ("host", 7777).
        // NumberStyles.None admits digits only: a sign, a space or a number above 65535 ends in
        // the exception.
        if (colon < 0 || !ushort.TryParse(address.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var port))
            throw new FormatException($"The room address '{address}' is not of the form host:port.");

        return (address[..colon], port);
    }

    private void StartRemoteMatch(MatchType baseMatchType, GameNetworkClient client)
    {
        var matchType = MatchType.Client.AddArenaMatchType(League) | baseMatchType;
        _gameNetworkClient = client;
        client.OnErrorHandler += OnNetworkClientError;
        _matchFactory.CreateMultiplayerMatch(matchType, client, (holders, _, unload) =>
        {
            // An error during loading found no gameplay view to clean up. OnMatchLoaded has to set
            // it first, so that the teardown below can reach it; otherwise the client starts only
            // now, when the match is there to receive it.
            OnMatchLoaded(matchType, holders, unload);
            if (_hasNetworkFailed)
                TearDownMatch();
            else
                client.Start();
        });
    }
}
