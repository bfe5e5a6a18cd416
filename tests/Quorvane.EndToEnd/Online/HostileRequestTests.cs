using System.Net.Sockets;
using Nelvox.Sorbel.Library;
using Quorvane.Backend.SetUp;

namespace Quorvane.EndToEnd.Online;

public sealed class HostileRequestTests : IDisposable
{
    private const string Board = "/l/quorvane%3Aleaderboard%3Ageneral-rank%3APROD";
    private const string Room = """{"status":"Ready","address":"127.0.0.1:9","roomType":"prod-duo","pingInterval":600}""";

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public async Task OnlyTheSchedulerSecretRegistersARoom()
    {
        using var web = BareConnector.OpenWeb(_backend.Settings());
        using var player = await BareConnector.Open(_backend.Settings());
        Assert.Equal(401, await Status(web, "POST", "/rooms", Room));

        web.DefaultRequestHeaders.Authorization = new("Bearer", _backend.Host.Secrets.PlayerPassword);
        Assert.Equal(401, await Status(web, "POST", "/rooms", Room));
        Assert.Equal(401, await Status(web, "GET", "/config"));
        Assert.Equal("timeout", await player.FindMatch());

        web.DefaultRequestHeaders.Authorization = new("Bearer", _backend.Host.Secrets.SchedulerSecret);
        Assert.Equal(400, await Status(web, "POST", "/rooms", """{"status":"Ready"}"""));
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
            ("PUT", "/l/other/members/a%3Ab/score", """{"score":1}""", 404),
            ("GET", $"{Board}/top/0?pageSize=1", "", 400),
            ("GET", $"{Board}/top/2147483647?pageSize=2147483647", "", 200),
            ("DELETE", $"{Board}/members", "", 400),
            ("DELETE", $"{Board}/members?ids=unknown", "", 200),
            ("GET", "/secrets.json", "", 404),
        ];

        foreach (var (method, path, body, status) in cases)
            Assert.Equal((body, path, status), (body, path, await Status(web, method, path, body)));

        Assert.Equal("""{"members":[]}""", await web.GetStringAsync($"{Board}/top/1?pageSize=100"));
    }

    [Fact]
    public async Task TheConnectorRefusesBadRequestsAndKeepsTheConnection()
    {
        using var player = await BareConnector.Open(_backend.Settings());
        await player.Send(FrameKind.Request, BareConnector.FindRoute, BareConnector.Search(timeout: 30));
        (string Route, string Body, string Code)[] cases =
        [
            ("nowhere", "{}", "ZEK-404"),
            (BareConnector.FindRoute, "[", "ZEK-400"),
            (BareConnector.FindRoute, """{"game_id":"quorvane"}""", "ZEK-400"),
            (BareConnector.FindRoute, BareConnector.Search(timeout: 1), "ZEK-409"),
        ];

        foreach (var (route, body, code) in cases)
        {
            await player.Send(FrameKind.Request, route, body);
            Assert.Equal(code, (string?)(await player.Receive())["code"]);
        }

        _backend.OfferRoom("late:1");
        Assert.Equal("late:1", (string?)(await player.Receive())["host"]);
    }

    [Fact]
    public async Task NonsenseAndStalledConnectionsAreClosedWhileOthersAreServed()
    {
        var settings = _backend.Settings();
        using var silentAtConnector = new TcpClient(settings.Connector.Host, settings.Connector.Port);
        using var silentAtWeb = new TcpClient(settings.Connector.Host, _backend.Host.Options.WebPort);

        foreach (var nonsense in new[] { "7FFFFFFF", "FFFFFFFF", "00000006630000000000", "000000060300000001FF", "00000006070000000000" })
        {
            using var rogue = await BareConnector.Open(settings);
            await rogue.Stream.WriteAsync(Convert.FromHexString(nonsense));
            await AssertClosed(rogue.Stream);
        }

        using var player = await BareConnector.Open(settings);
        Assert.Equal("timeout", await player.FindMatch());
        await Task.WhenAll(AssertClosed(silentAtConnector.GetStream()), AssertClosed(silentAtWeb.GetStream()));
        Assert.DoesNotContain(_backend.Log, line => line.Contains("failed"));
    }

    [Fact]
    public async Task TheConfigurationIsServedAsEditedButNeverBroken()
    {
        using var web = BareConnector.OpenWeb(_backend.Settings());
        File.WriteAllText(_backend.Host.ConfigurationFile, """{"a":1}""");
        Assert.Equal("""{"a":1}""", await web.GetStringAsync("/config?x=1"));

        File.WriteAllText(_backend.Host.ConfigurationFile, """{"a":""");
        Assert.Equal(500, await Status(web, "GET", "/config"));
    }

    [Fact]
    public void DamagedSecretsAreReportedAndNotReplaced()
    {
        var path = Path.Combine(_backend.Host.Options.DataDirectory, "secrets.json");
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        File.WriteAllText(path, "{}");

        Assert.Contains("damaged", Assert.Throws<IOException>(() => BackendSecrets.LoadOrCreate(path)).Message);
        Assert.Equal("{}", File.ReadAllText(path));
    }

    private static async Task<int> Status(HttpClient web, string method, string path, string body = "")
    {
        using var answer = await web.SendAsync(new HttpRequestMessage(new HttpMethod(method), path) { Content = new StringContent(body) });
        return (int)answer.StatusCode;
    }

    private static Task AssertClosed(Stream stream) =>
        Assert.ThrowsAnyAsync<IOException>(() => stream.ReadExactlyAsync(new byte[1]).AsTask().WaitAsync(RunningProgram.Patience));
}
