/*
 * Plays the client against a backend that the tests can stop, restart or configure wrongly, and
 * checks matches, connection and leaderboard. The world's clock moves only when a test runs it,
 * while network answers come in real time, so AwaitBackground waits for the network and RunUntil
 * for game time. Connector is read anew on each use, because a restart of the client replaces it.
 */
using Nelvox.Sorbel;

namespace Quorvane.Client.Tests.Online;

/// <summary>The whole client against the real backend, over TLS on loopback.</summary>
public sealed class OnlinePlayTests : IDisposable
{
    /// <summary>Nothing listens there.</summary>
    private const int ClosedPort = 9;

    private readonly TestBackend _backend = new();

    private static IMetagameClient Connector => ReferencesSceneMain.MetagameClient;

    /// <summary>
    /// The match is checked first, so that GameCore is not touched outside one.
    /// </summary>
    private static bool IsInBotMatch => TestGame.IsInMatch && GameCore.Instance.MatchType.IsLocalMatch();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void WithoutTheBackendPlayStartsABotMatchAndTheClientReconnectsOnceItIsBack()
    {
        _backend.Stop();
        using var game = TestGame.Veteran(new GameOptions { Settings = _backend.Settings() });
        game.World.Tap("Play");
        // Half a second is the limit: without a connection the player must not sit through a
        // search first.
        game.World.RunUntil(() => IsInBotMatch, limitSeconds: 0.5);

        _backend.Restart();
        RunUntilConnected(game);
    }

    [Fact]
    public void LosingTheBackendDuringASearchStartsABotMatch()
    {
        using var game = LaunchOnline();
        game.World.Tap("Play");
        // The search must be waiting in the queue before the backend stops, or this would test a
        // start without a backend.
        Assert.Equal(1, ReferencesSceneMain.MetagameClientQueue.GetQueueSize());

        _backend.Stop();
        game.World.AwaitBackground(Connector.IsDisconnected);
        game.World.RunUntil(() => IsInBotMatch);
    }

    [Fact]
    public void ADeadMatchServerRestartsTheClientIntoABotMatch()
    {
        using var game = LaunchOnline();
        Network.TransportFactory = () => new UdpTransport(loopbackOnly: true);
        // An address where nothing listens, so the search succeeds but the match connection
        // cannot.
        _backend.OfferRoom("127.0.0.1:9");

        game.World.Tap("Play");
        game.World.AwaitBackground(() => MainInitializer.AfterMatchMakingError);
        // A bot match alone is not enough; the lobby scene must also have been unloaded.
        game.World.RunUntil(() => IsInBotMatch && !Scenes.IsLoaded(SceneLoader.NameSceneMetagame));
    }

    [Fact]
    public void ARestartReleasesTheOldConnectionAndItsSearch()
    {
        using var game = LaunchOnline();
        var (old, outcomes) = (Connector, 0);
        // Leaves a search open on the old connector. Both callbacks count, so neither a late
        // success nor a failure may reach a caller from before the restart.
        new MatchmakingClient(old, ReferencesSceneMain.MetagameClientQueue, MainInitializer.CacheCollection.PlayerCache)
            .RequestMatch(MatchType.Duo, _ => outcomes++, (_, _) => outcomes++);

        MainInitializer.Restart();
        game.World.RunUntil(() => Connector != old);
        RunUntilConnected(game);

        Assert.Equal(0, outcomes);
        Assert.True(old.IsDisconnected());
    }

    [Fact]
    public void AnswersAndErrorsAreUnwrappedAndDisposalFailsWhatIsLeft()
    {
        using var game = LaunchOnline();
        var heard = new List<string>();
        RequestFailure onFailure = (error, code, body) => heard.Add($"{code} {error} {body.ToJsonString()}");

        Connector.Request("connector.matchmaker.cancelfindmatch", [], payload => heard.Add(payload!.ToJsonString()), onFailure);
        Connector.Request("nowhere", [], _ => { }, onFailure);
        // Waits for both answers, so that the health check is the only request still open when the
        // connector is disposed.
        game.World.AwaitBackground(() => heard.Count == 2);
        Connector.HealthCheck(_ => { }, onFailure);
        Connector.Dispose();

        Assert.Equal(["{}", """ZEK-404 no such route {"payload":{"route":"nowhere"}}""", "SRB-LIB-INT sorbel exited {}"], heard);
    }

    [Fact]
    public void AnotherAuthoritysCertificateIsRefusedByTheConnectorAndTheLeaderboard()
    {
        using var other = new TestBackend();
        // Trusts the authority of a second backend, so the certificate of the real one does not
        // check out.
        var settings = _backend.Settings(json => json["trust"]!["authority"] = other.Host.Secrets.AuthorityCertificate);
        using var game = TestGame.Veteran(new GameOptions { Settings = settings });

        game.World.AwaitBackground(() => game.World.Infos.Any(line => line.Contains("cannot be reached") && line.Contains("certificate")));
        Assert.Null(Top(game));
    }

    [Fact]
    public void AServerWithoutThePinnedKeyIsRefusedUntilThePinIsCleared()
    {
        using var game = LaunchOnline();
        // Pins the authority's key, which is not the key the server itself presents.
        SorbelBinding.AddPinnedPublicKeyFromCertificateString(_backend.Host.Secrets.AuthorityCertificate);

        // The connection was made before the pin was set, so it has to be dropped for a new
        // handshake to meet the pin.
        Connector.ForceDisconnect();
        game.World.AwaitBackground(() => game.World.Infos.Any(line => line.Contains("cannot be reached")));

        SorbelBinding.ClearPinnedPublicKeys();
        RunUntilConnected(game);
    }

    [Fact]
    public void AWrongPasswordIsRefused()
    {
        using var game = TestGame.Veteran(new GameOptions { Settings = _backend.Settings(json => json["leaderboard"]!["password"] = "x") });

        Assert.Null(Top(game));
    }

    [Fact]
    public void EachChosenNameReplacesThePlayersRowAndScoresSurviveARestart()
    {
        using var game = LaunchOnline();
        var submitted = 0;
        // Characters with a meaning in URLs, paths, queries or markup, ready-made percent escapes
        // and a letter outside ASCII; each name must come back exactly as given.
        foreach (var name in new[] { "a/b?c=d,e", "../..", "'; --\"", "100%25 %2F+", "<b>ç&#" })
        {
            MainInitializer.ClientCollection.PlayerClient.ChangeName(name);
            submitted++;
            // Waits for the answer to this name's submission, so the list is not read before the
            // new row is stored.
            game.World.AwaitBackground(() => game.World.Infos.Count(line => line.Contains("SubmitScore Response")) == submitted);

            // One row and not one per name: the row belongs to the player's ID.
            Assert.Equal([new Member(MainInitializer.CacheCollection.PlayerCache.ID, name, 1, 200)], Top(game));
        }

        _backend.Restart();
        Member? own = null;
        ManagerGame.Leaderboard.GetPlayer(member => own = member, () => Assert.Fail("The row is gone."));
        game.World.AwaitBackground(() => own is not null);
        Assert.Equal((1, 200), (own!.Rank, own.Score));
    }

    /// <summary>
    /// Two signs that the backend is back are tried. In one case the connector reconnects; in the
    /// other its port is closed and only a leaderboard request that succeeds can tell.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AScoreRefusedWhileTheBackendWasDownIsTriedSoonAfterTheBackendAnswers(bool connectorAnswers)
    {
        _backend.Stop();
        var settings = connectorAnswers ? _backend.Settings() : _backend.Settings(json => json["connector"]!["port"] = ClosedPort);
        using var game = TestGame.Veteran(new GameOptions { Settings = settings });
        // Launching may already have submitted scores, so later counts are taken relative to
        // these.
        var (before, answered, isTaken) = (Count(game, "SubmitScore Request"), Count(game, "SubmitScore Response"), false);
        ManagerGame.Leaderboard.SubmitUntilTaken(77, () => isTaken = true, () => { });

        // Six refusals stretch the pause before the next try to well over a minute.
        for (var tries = 1; tries <= 6; tries++)
        {
            game.World.RunUntil(() => Count(game, "SubmitScore Request") == before + tries, limitSeconds: 300);
            // The refusal must have arrived before game time moves on, since the next pause starts
            // from it.
            game.World.AwaitBackground(() => Count(game, "SubmitScore Response") == answered + tries);
        }

        // No seventh try within 100 seconds shows that the long pause is in force.
        game.World.Run(100);
        Assert.Equal(before + 6, Count(game, "SubmitScore Request"));

        _backend.Restart();
        if (connectorAnswers)
            RunUntilConnected(game);
        else
            Assert.NotNull(Top(game));

        // The seventh try has to come within 30 seconds of the backend answering, cutting the long
        // pause short.
        game.World.RunUntil(() => Count(game, "SubmitScore Request") == before + 7, limitSeconds: 30);
        game.World.AwaitBackground(() => isTaken);
        Assert.Equal(77, Top(game)!.Single().Score);
    }

    private static int Count(TestGame game, string text) => game.World.Infos.Count(line => line.Contains(text));

    /// <summary>
    /// Returns null when the request failed and a list, perhaps empty, when it succeeded; the
    /// refusal tests rely on this difference.
    /// </summary>
    private static List<Member>? Top(TestGame game)
    {
        var (isDone, members) = (false, (List<Member>?)null);
        ManagerGame.Leaderboard.GetTop(100, top => (isDone, members) = (true, [.. top]), () => isDone = true);
        game.World.AwaitBackground(() => isDone);
        return members;
    }

    // The clock has to move for a reconnection to come due.
    private static void RunUntilConnected(TestGame game) => game.World.AwaitBackground(() =>
    {
        // Runs a frame only between attempts, so that an attempt under way can finish without this
        // callback moving the clock.
        if (Connector is MetagameClient client && !client.IsConnecting())
            game.World.Frames();

        return Connector.IsConnected();
    });

    /// <summary>
    /// Returns only once connected, so tests can begin with a working connection. The caller
    /// disposes the game.
    /// </summary>
    private TestGame LaunchOnline()
    {
        var game = TestGame.Veteran(new GameOptions { Settings = _backend.Settings() });
        RunUntilConnected(game);
        return game;
    }
}
