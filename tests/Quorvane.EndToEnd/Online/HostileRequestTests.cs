/*
 * Sends a test backend wrong credentials, malformed requests, nonsense bytes and silence, over
 * both its web port and its connector, and checks that each is refused without harm to stored data
 * or other users. Further tests cover damaged or outdated files in its data directory. xUnit makes
 * a new instance for each test, so each has its own backend and may stop it or spoil its files.
 * Status sends a web request and returns its code, and AssertClosed waits for the backend to hang
 * up.
 */
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Nelvox.Sorbel.Library;
using Quorvane.Backend.SetUp;

namespace Quorvane.EndToEnd.Online;

public sealed class HostileRequestTests : IDisposable
{
    private const string Board = "/l/quorvane%3Aleaderboard%3Ageneral-rank%3APROD";
    /// <summary>
    /// The long ping interval keeps the room from counting as silent, since it never reports again.
    /// </summary>
    private const string Room = """{"status":"Ready","address":"127.0.0.1:9","roomType":"prod-duo","pingInterval":600}""";

    /// <summary>A member named "café", its last letter one code point or a letter and a combining accent.</summary>
    private const string Composed = "id%3Acaf%C3%A9";
    private const string Decomposed = "id%3Acafe%CC%81";

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public async Task OnlyTheSchedulerSecretRegistersARoom()
    {
        using var web = BareConnector.OpenWeb(_backend.Settings());
        using var player = await BareConnector.Open(_backend.Settings());
        Assert.Equal(401, await Status(web, "POST", "/rooms", Room));

        // The player password is a real secret of this backend, but the wrong one here. It does
        // not even open /config, which another test reads with the client as it comes.
        web.DefaultRequestHeaders.Authorization = new("Bearer", _backend.Host.Secrets.PlayerPassword);
        Assert.Equal(401, await Status(web, "POST", "/rooms", Room));
        Assert.Equal(401, await Status(web, "GET", "/config"));
        // A timeout shows that none of the refused posts registered the room.
        Assert.Equal("timeout", await player.FindMatch());

        web.DefaultRequestHeaders.Authorization = new("Bearer", _backend.Host.Secrets.SchedulerSecret);
        // No address, an address with a port but no host, and a blank room type. The right secret
        // does not excuse an unusable report.
        foreach (var unusable in new[] { """{"status":"Ready"}""", Room.Replace("127.0.0.1", ""), Room.Replace("prod-duo", " ") })
            Assert.Equal((unusable, 400), (unusable, await Status(web, "POST", "/rooms", unusable)));

        Assert.Equal(200, await Status(web, "POST", "/rooms", Room));
        Assert.Equal("127.0.0.1:9", await player.FindMatch());
    }

    [Fact]
    public async Task MalformedWebRequestsAreRefusedAndStoreNothing()
    {
        using var web = BareConnector.OpenWeb(_backend.Settings());
        (string Method, string Path, string Body, int Status)[] cases =
        [
            ("PUT", $"{Board}/members/a%3Ab/score", "{", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", "{}", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", """{"score":1e99}""", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", """{"score":"10"}""", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", """{"score":5,"x":1}""", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", """{"x":{"score":1},"score":5}""", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", """{"score":5,"score":6}""", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", """{"score":5,"\u0073core":6}""", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", """{"Score":5}""", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", """{"SCORE":5}""", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", """{"score":5}{"score":6}""", 400),
            ("PUT", $"{Board}/members/a%3Ab/score", $$"""{"score":1{{new string(' ', 9000)}}}""", 413),
            ("PUT", $"{Board}/members/{new string('a', 300)}/score", """{"score":1}""", 400),
            ("PUT", $"{Board}/members/%3Ab/score", """{"score":1}""", 400),
            ("PUT", $"{Board}/members/a%3A/score", """{"score":1}""", 400),
            ("PUT", $"{Board}/members/a%3A%20%09/score", """{"score":1}""", 400),
            ("PUT", $"{Board}/members/%20%3Ab/score", """{"score":1}""", 400),
            ("PUT", $"{Board}/members/ab/score", """{"score":1}""", 400),
            ("GET", $"{Board}/members?ids=%3Ab", "", 400),
            ("DELETE", $"{Board}/members?ids=a%3A", "", 400),
            ("PUT", "/l/other/members/a%3Ab/score", """{"score":1}""", 404),
            ("GET", $"{Board}/top/0?pageSize=1", "", 400),
            ("GET", $"{Board}/top/2147483647?pageSize=2147483647", "", 200),
            ("DELETE", $"{Board}/members", "", 400),
            ("DELETE", $"{Board}/members?ids=unknown%3Anobody", "", 200),
            ("DELETE", $"{Board}/members?ids=unknown", "", 400),
            ("GET", "/secrets.json", "", 404),
        ];

        // The body and path are in the tuples only so that a failure names its case.
        foreach (var (method, path, body, status) in cases)
            Assert.Equal((body, path, status), (body, path, await Status(web, method, path, body)));

        // An empty board proves that no refused score was stored first.
        Assert.Equal("""{"members":[]}""", await web.GetStringAsync($"{Board}/top/1?pageSize=100"));
    }

    [Fact]
    public async Task TheConnectorRefusesBadRequestsAndKeepsTheConnection()
    {
        using var player = await BareConnector.Open(_backend.Settings());
        // This search stays open, as there is no room yet. It makes the last case a conflict, a
        // second search on one connection, and shows at the end that the refusals did not cancel
        // it.
        await player.Send(FrameKind.Request, BareConnector.FindRoute, BareConnector.Search(timeout: 30));
        (string Route, string Body, string Code)[] cases =
        [
            ("nowhere", "{}", "ZEK-404"),
            (BareConnector.FindRoute, "[", "ZEK-400"),
            (BareConnector.FindRoute, """{"game_id":"quorvane"}""", "ZEK-400"),
            (BareConnector.FindRoute, """{"game_id":"quorvane","room_type":"","timeout":1}""", "ZEK-400"),
            (BareConnector.FindRoute, BareConnector.Search(timeout: 1), "ZEK-409"),
        ];

        foreach (var (route, body, code) in cases)
        {
            await player.Send(FrameKind.Request, route, body);
            Assert.Equal(code, (string?)(await player.Receive())["code"]);
        }

        // The room answers the first search, so both the connection and the search outlived five
        // refusals.
        _backend.OfferRoom("late:1");
        Assert.Equal("late:1", (string?)(await player.Receive())["host"]);
    }

    [Fact]
    public async Task NonsenseAndStalledConnectionsAreClosedWhileOthersAreServed()
    {
        var settings = _backend.Settings();
        // These two connect and never send a byte. They are opened first so that they are stalling
        // while the others are served.
        using var silentAtConnector = new TcpClient(settings.Connector.Host, settings.Connector.Port);
        using var silentAtWeb = new TcpClient(settings.Connector.Host, _backend.Host.Options.WebPort);

        foreach (var nonsense in new[] { "7FFFFFFF", "FFFFFFFF", "00000006630000000000", "000000060300000001FF", "00000006070000000000" })
        {
            // Each piece of nonsense needs a fresh connection, since the backend closes the one it
            // came on.
            using var rogue = await BareConnector.Open(settings);
            await rogue.Stream.WriteAsync(Convert.FromHexString(nonsense));
            await AssertClosed(rogue.Stream);
        }

        using var player = await BareConnector.Open(settings);
        Assert.Equal("timeout", await player.FindMatch());
        // Awaited together, so that both silent connections share one period of patience.
        await Task.WhenAll(AssertClosed(silentAtConnector.GetStream()), AssertClosed(silentAtWeb.GetStream()));
        Assert.DoesNotContain(_backend.Log, line => line.Contains("failed"));
    }

    [Fact]
    public async Task ANameWrittenWithOneCodePointOrWithTwoIsOneMember()
    {
        using var web = BareConnector.OpenWeb(_backend.Settings());
        Assert.Equal(200, await Status(web, "PUT", $"{Board}/members/{Composed}/score", """{"score":5}"""));
        // The second spelling must overwrite the first one's score. Two rows, or one that still
        // says 5, would mean that the spellings are kept apart.
        Assert.Equal(200, await Status(web, "PUT", $"{Board}/members/{Decomposed}/score", """{"score":7}"""));
        Assert.Equal(OneRow(7), await web.GetStringAsync($"{Board}/top/1?pageSize=100"));
        Assert.Equal(OneRow(7), await web.GetStringAsync($"{Board}/members?ids={Decomposed}"));

        Assert.Equal(200, await Status(web, "DELETE", $"{Board}/members?ids={Decomposed}"));
        Assert.Equal("""{"members":[]}""", await web.GetStringAsync($"{Board}/top/1?pageSize=100"));
    }

    [Fact]
    public async Task RowsStoredBeforeNamesWereNormalisedAreMergedOrRemovedAtStart()
    {
        // The rows go straight into the database file, past the checks of the web port, so the
        // backend must not be running. Pooling is off because a pooled connection would keep the
        // file open after it is disposed.
        _backend.Stop();
        var file = Path.Combine(_backend.Host.Options.DataDirectory, "leaderboard.db");
        using (var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()))
        {
            database.Open();
            // Two spellings of one member with 9 and 4, and one row whose name is blank. After the
            // restart only the member with 9 is left.
            using var rows = new SqliteCommand("INSERT INTO scores VALUES ($board, $nfc, 9), ($board, $nfd, 4), ($board, 'a:', 8)", database);
            // Drops the leading "/l/" and decodes the rest, which is the board's name as stored.
            rows.Parameters.AddWithValue("$board", Uri.UnescapeDataString(Board[3..]));
            rows.Parameters.AddWithValue("$nfc", Uri.UnescapeDataString(Composed));
            rows.Parameters.AddWithValue("$nfd", Uri.UnescapeDataString(Decomposed));
            rows.ExecuteNonQuery();
        }

        _backend.Restart();
        using var web = BareConnector.OpenWeb(_backend.Settings());
        Assert.Equal(OneRow(9), await web.GetStringAsync($"{Board}/top/1?pageSize=100"));
        Assert.Contains(_backend.Log, line => line.Contains("1 rows written in the normal form of their names, 1 rows whose id or name is blank"));
    }

    [Fact]
    public async Task TheConfigurationIsServedAsEditedButNeverBroken()
    {
        using var web = BareConnector.OpenWeb(_backend.Settings());
        // The file is edited under a running backend, and the next request must already show it.
        File.WriteAllText(_backend.Host.ConfigurationFile, """{"a":1}""");
        Assert.Equal("""{"a":1}""", await web.GetStringAsync("/config?x=1"));

        // The JSON breaks off after the colon; the answer must be an error and not the broken
        // text.
        File.WriteAllText(_backend.Host.ConfigurationFile, """{"a":""");
        Assert.Equal(500, await Status(web, "GET", "/config"));
    }

    [Fact]
    public void DamagedSecretsAreReportedAndNotReplaced()
    {
        var path = Path.Combine(_backend.Host.Options.DataDirectory, "secrets.json");
        // Only the owner may read or write the secrets. Windows has no such mode, and asking for
        // it there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        // Valid JSON with no secrets in it, so parsing alone does not reveal the damage.
        File.WriteAllText(path, "{}");

        Assert.Contains("damaged", Assert.Throws<IOException>(() => BackendSecrets.LoadOrCreate(path)).Message);
        Assert.Equal("{}", File.ReadAllText(path));
    }

    private static string OneRow(int score) => $$"""{"members":[{"publicID":"id:caf\u00E9","rank":1,"score":{{score}},"name":""}]}""";

    private static async Task<int> Status(HttpClient web, string method, string path, string body = "")
    {
        using var answer = await web.SendAsync(new HttpRequestMessage(new HttpMethod(method), path) { Content = new StringContent(body) });
        return (int)answer.StatusCode;
    }

    /// <summary>
    /// A clean end of stream and a reset both raise an IOException, so either counts as closed. A
    /// byte received raises nothing, and a connection left open ends in a TimeoutException; both
    /// fail the test.
    /// </summary>
    private static Task AssertClosed(Stream stream) =>
        Assert.ThrowsAnyAsync<IOException>(() => stream.ReadExactlyAsync(new byte[1]).AsTask().WaitAsync(RunningProgram.Patience));
}
