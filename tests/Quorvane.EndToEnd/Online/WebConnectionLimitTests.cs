using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Text;
using Nelvox.Settings;
using Quorvane.Backend.Admission;

namespace Quorvane.EndToEnd.Online;

public sealed class WebConnectionLimitTests : IDisposable
{
    private const string Board = "/l/quorvane%3Aleaderboard%3Ageneral-rank%3APROD";

    /// <summary>The web port's limits scaled down, so that a few hundred connections fill it as thousands fill the real one.</summary>
    private static readonly ConnectionLimits Limits = new(PerAddress: 8, Total: 64);

    private readonly TestBackend _backend = new(options => options with { WebLimits = Limits });

    public void Dispose() => _backend.Dispose();

    /// <summary>Match servers on this machine and a player on it all come from the first loopback address, as the crowd may.</summary>
    [Theory]
    [InlineData(21, 10)]
    [InlineData(1, 210)]
    public async Task IdleKeepAliveConnectionsGiveWayToTheConfigurationAScoreAndARoomReport(int addresses, int each)
    {
        using var crowd = new Crowd();
        await crowd.Open(_backend.Settings(), addresses, each);

        using var player = BareConnector.OpenWeb(_backend.Settings());
        Assert.Equal(HttpStatusCode.OK, (await player.GetAsync("/config")).StatusCode);

        using var scorer = BareConnector.OpenWeb(_backend.Settings());
        var score = new StringContent("""{"score":7}""");
        Assert.Equal(HttpStatusCode.OK, (await scorer.PutAsync($"{Board}/members/id%3Aname/score", score)).StatusCode);

        using var server = BareConnector.OpenWeb(_backend.Settings());
        server.DefaultRequestHeaders.Authorization = new("Bearer", _backend.Host.Secrets.SchedulerSecret);
        var report = new StringContent("""{"status":"Ready","address":"127.0.0.1:9","roomType":"prod-duo","pingInterval":600}""");
        Assert.Equal(HttpStatusCode.OK, (await server.PostAsync("/rooms", report)).StatusCode);
    }

    [Fact]
    public async Task AConnectionWhoseRequestIsBeingAnsweredKeepsItsPlace()
    {
        var settings = _backend.Settings();
        const string Head = $"PUT {Board}/members/id%3Aname/score HTTP/1.1\r\nHost: {{0}}\r\nAuthorization: {{1}}\r\n"
            + "Content-Length: 11\r\nExpect: 100-continue\r\n\r\n";

        // The port asks for the body once the request is being answered: until the body comes, it is in use.
        var busy = new List<SslStream>();
        for (var opened = 0; opened < Limits.PerAddress; opened++)
            busy.Add(await BareConnector.OpenWeb(settings, IPAddress.Loopback, Head));

        await Assert.ThrowsAnyAsync<IOException>(() => BareConnector.OpenKeptAliveWeb(settings, IPAddress.Loopback));
        foreach (var stream in busy)
        {
            await stream.WriteAsync("""{"score":7}"""u8.ToArray());
            var answer = new byte[1024];
            Assert.StartsWith("HTTP/1.1 200", Encoding.ASCII.GetString(answer, 0, await stream.ReadAsync(answer)));
            await stream.DisposeAsync();
        }
    }

    [Fact]
    public async Task ConnectionsThatNeverBeginTheirHandshakeGiveWayBeforeOneKeptAlive()
    {
        var settings = _backend.Settings();
        await using var kept = await BareConnector.OpenKeptAliveWeb(settings, IPAddress.Loopback);

        // Each one after the address's limit takes the place of another; the kept connection is the oldest of them all.
        var web = new Uri(settings.Leaderboard.Url);
        var silent = new List<TcpClient>();
        for (var opened = 0; opened < 2 * Limits.PerAddress; opened++)
        {
            silent.Add(new TcpClient(new IPEndPoint(IPAddress.Loopback, 0)));
            await silent[^1].ConnectAsync(web.Host, web.Port);
        }

        var closed = silent.Select(client => ClosedByThePort(client.GetStream())).ToList();
        for (var seen = 0; seen < Limits.PerAddress; seen++)
            closed.Remove(await Task.WhenAny(closed));

        await kept.WriteAsync(Encoding.ASCII.GetBytes($"GET / HTTP/1.1\r\nHost: {web.Authority}\r\n\r\n"));
        Assert.Contains("HTTP/1.1 200", await NextAnswerHead(kept));
        silent.ForEach(client => client.Dispose());
    }

    /// <summary>What the connection receives up to the head of its next answer, which may follow the rest of the last one.</summary>
    private static async Task<string> NextAnswerHead(SslStream stream)
    {
        var (text, part) = ("", new byte[1024]);
        while (!text.Contains("\r\n\r\n", StringComparison.Ordinal) || !text.Contains("HTTP/1.1", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(part);
            if (read == 0)
                break;

            text += Encoding.ASCII.GetString(part, 0, read);
        }

        return text;
    }

    private static async Task ClosedByThePort(NetworkStream stream)
    {
        try
        {
            while (await stream.ReadAsync(new byte[1]) > 0)
            {
            }
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Connections that have been answered once and then say nothing, as a hostile host would keep them alive.</summary>
    private sealed class Crowd : IDisposable
    {
        private const int AtOnce = 32;

        private readonly List<SslStream> _held = [];

        public async Task Open(DeploymentSettings settings, int addresses, int each)
        {
            var froms = Enumerable.Range(1, addresses).SelectMany(host => Enumerable.Repeat(IPAddress.Parse($"127.0.0.{host}"), each));
            foreach (var batch in froms.Chunk(AtOnce))
                await Task.WhenAll(batch.Select(from => TryOpen(settings, from)));
        }

        public void Dispose() => _held.ForEach(stream => stream.Dispose());

        private async Task TryOpen(DeploymentSettings settings, IPAddress from)
        {
            try
            {
                var stream = await BareConnector.OpenKeptAliveWeb(settings, from);
                lock (_held)
                    _held.Add(stream);
            }
            catch (Exception refused) when (refused is IOException or AuthenticationException or SocketException)
            {
            }
        }
    }
}
