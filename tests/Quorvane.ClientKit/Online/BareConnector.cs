using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Nelvox.Settings;
using Nelvox.Sorbel.Library;

namespace Quorvane.ClientKit.Online;

/// <summary>A connection to the connector that needs no world, for crowds and for mischief.</summary>
public sealed class BareConnector(SslStream stream) : IDisposable
{
    public const string FindRoute = "connector.matchmaker.findmatch";

    public SslStream Stream => stream;

    /// <param name="from">A loopback address of this machine to connect from, so that one process can be many players.</param>
    public static async Task<BareConnector> Open(DeploymentSettings settings, IPAddress? from = null)
    {
        var socket = new TcpClient(new IPEndPoint(from ?? IPAddress.Loopback, 0)) { NoDelay = true };
        await socket.ConnectAsync(settings.Connector.Host, settings.Connector.Port);
        var connector = new BareConnector(new SslStream(socket.GetStream()));
        await connector.Stream.AuthenticateAsClientAsync(TlsFor(settings));
        await connector.Send(FrameKind.Handshake, "", "{}");
        await connector.Receive();
        return connector;
    }

    /// <summary>A web client that trusts the backend and presents the players' password.</summary>
    public static HttpClient OpenWeb(DeploymentSettings settings)
    {
        var credential = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{settings.Leaderboard.User}:{settings.Leaderboard.Password}"));
        return new HttpClient(new SocketsHttpHandler { SslOptions = TlsFor(settings), UseProxy = false })
        {
            BaseAddress = new Uri(settings.Leaderboard.Url),
            DefaultRequestHeaders = { Authorization = new("Basic", credential) },
        };
    }

    /// <summary>A TLS connection to the web port that has had one answer and is kept alive, as a browser keeps one.</summary>
    public static Task<SslStream> OpenKeptAliveWeb(DeploymentSettings settings, IPAddress from) =>
        OpenWeb(settings, from, "GET / HTTP/1.1\r\nHost: {0}\r\n\r\n");

    /// <summary>A TLS connection to the web port that has sent the head of a request and had the first bytes of an answer.</summary>
    /// <param name="head">The head, with {0} for the host and {1} for the players' authorization.</param>
    public static async Task<SslStream> OpenWeb(DeploymentSettings settings, IPAddress from, string head)
    {
        var socket = new TcpClient(new IPEndPoint(from, 0));
        var web = new Uri(settings.Leaderboard.Url);
        await socket.ConnectAsync(web.Host, web.Port);
        var stream = new SslStream(socket.GetStream());
        try
        {
            await stream.AuthenticateAsClientAsync(TlsFor(settings));
            var credential = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{settings.Leaderboard.User}:{settings.Leaderboard.Password}"));
            await stream.WriteAsync(Encoding.ASCII.GetBytes(string.Format(CultureInfo.InvariantCulture, head, web.Authority, $"Basic {credential}")));
            var answer = new byte[1024];
            if (await stream.ReadAsync(answer) == 0)
                throw new IOException("The web port closed the connection unanswered.");

            return stream;
        }
        catch
        {
            await stream.DisposeAsync();
            throw;
        }
    }

    public static string Search(int timeout) => $$"""{"game_id":"quorvane","room_type":"prod-duo","timeout":{{timeout}}}""";

    public async Task Send(FrameKind kind, string route, string body) =>
        await stream.WriteAsync(new SorbelFrame(kind, 1, route, Encoding.UTF8.GetBytes(body)).ToBytes());

    public async Task<JsonNode> Receive() => JsonNode.Parse((await SorbelFrame.Read(stream, default)).Payload)!;

    /// <summary>The address of a room, or the reason why there is none.</summary>
    public async Task<string> FindMatch(int timeout = 0)
    {
        await Send(FrameKind.Request, FindRoute, Search(timeout));
        var result = await Receive();
        await Receive();
        return (string)(result["host"] ?? result["error_reason"])!;
    }

    public void Dispose() => stream.Dispose();

    private static SslClientAuthenticationOptions TlsFor(DeploymentSettings settings) => new()
    {
        TargetHost = settings.Connector.Host,
        CertificateChainPolicy = TrustedAuthority.PolicyFor(settings.Trust.ReadAuthority()!),
    };
}
