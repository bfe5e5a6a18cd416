using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quorvane.Server.Scheduling;

/// <summary>What the room scheduler needs to know to send players here, and the secret that makes it listen.</summary>
public sealed class RoomSettings(string address, string roomType, int pingInterval, string? secret)
{
    /// <summary>Where players connect, as host:port.</summary>
    public string Address => address;

    public string RoomType => roomType;

    /// <summary>Seconds between pings, from which the scheduler can tell that a room has died.</summary>
    public int PingInterval => pingInterval;

    public string? Secret => secret;

    /// <summary>Who vouches for an https scheduler, in place of the system's authorities.</summary>
    public X509Certificate2? Authority { get; private init; }

    /// <summary>
    /// The loopback address under which players are told to find this server, and so the only one it listens on, since no
    /// other machine need reach it; null for an outside host.
    /// </summary>
    public IPAddress? Loopback { get; private init; }

    /// <exception cref="FormatException">A setting cannot be used; the message names it.</exception>
    public static RoomSettings Read(Func<string, string?> variables)
    {
        Uri? endpoint = null;
        if (ServerDefines.TivernUrl is { } url && !RoomScheduler.TryParseEndpoint(url, out endpoint))
            throw new FormatException("TIVERN_URL must be an http or https address.");

        var host = variables("SERVER_HOST") is { Length: > 0 } name ? name.TrimStart('[').TrimEnd(']') : "127.0.0.1";
        var hostType = Uri.CheckHostName(host);
        if (hostType == UriHostNameType.Unknown)
            throw new FormatException($"SERVER_HOST must be a host name or an IP address, not '{host}'.");

        var secret = variables("TIVERN_SECRET") is { Length: > 0 } text ? text : null;
        if (secret is not null && !secret.All(letter => letter is > ' ' and <= '~'))
            throw new FormatException("TIVERN_SECRET must be printable ASCII without spaces.");

        // Over plain http anyone on the way could read the secret and speak for this room.
        if (secret is not null && endpoint is { Scheme: "http", IsLoopback: false })
            throw new FormatException("TIVERN_SECRET is sent only over https, or over http to this machine: TIVERN_URL is neither.");

        // A port after an IPv6 address is only told apart from the address's own colons within brackets.
        var hostAndPort = hostType == UriHostNameType.IPv6 ? $"[{host}]:{ServerDefines.ServerPort}" : $"{host}:{ServerDefines.ServerPort}";

        var roomType = MatchType.Server.GetMatchTypeMode(ServerDefines.GameMode).GetRoomType(ClusterType.NorthAmerica, retailBuild: true);
        return new RoomSettings(hostAndPort, roomType, ServerDefines.TivernUpdateInterval, secret)
        {
            Authority = variables("TIVERN_CA_FILE") is { Length: > 0 } file ? ReadAuthority(file) : null,
            Loopback = LoopbackOf(host),
        };
    }

    /// <summary>Any of 127.0.0.0/8, ::1 and localhost, written as a player's client would read them.</summary>
    private static IPAddress? LoopbackOf(string host)
    {
        if (string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase))
            return IPAddress.Loopback;
        if (!IPAddress.TryParse(host, out var address))
            return null;

        address = UdpTransport.AsAnswered(address);
        return IPAddress.IsLoopback(address) ? address : null;
    }

    private static X509Certificate2 ReadAuthority(string file)
    {
        try
        {
            return TrustedAuthority.FromPem(BoundedFile.ReadAllText(file));
        }
        catch (CryptographicException error)
        {
            throw new FormatException($"TIVERN_CA_FILE must name a certificate authority in PEM form, and '{file}' {Sentence.End(error.Message)}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"TIVERN_CA_FILE cannot be read from '{file}': {Sentence.End(error.Message)}");
        }
    }
}
