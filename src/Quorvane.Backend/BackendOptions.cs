/*
 * Turns the command line into checked settings for the backend and its match servers. Read takes
 * each option or its default, rejects what is left over and then checks the paths, so that bad
 * usage surfaces as a UsageException before anything is started. BackendHost later copies the
 * record with the ports it really bound.
 */
using System.Net;
using Nelvox.Settings;
using Quorvane.Backend.Admission;

namespace Quorvane.Backend;

/// <summary>What the command line asks of the backend. A port of 0 means any free one.</summary>
public sealed record BackendOptions(string DataDirectory)
{
    public const string Loopback = "127.0.0.1";

    /// <summary>
    /// Also the web port's limit of connections from one address, and the headroom kept above
    /// ServerPort: 65535 - 256 = 65279 is the highest value Read accepts for it.
    /// </summary>
    public const int MaxServers = 256;

    public string Host { get; init; } = Loopback;

    public int Servers { get; init; }

    public int ConnectorPort { get; init; }

    public int WebPort { get; init; }

    public int ServerPort { get; init; }

    public string? ServerProgram { get; init; }

    public ConnectionLimits ConnectorLimits { get; init; } = ConnectionLimits.Connector;

    public ConnectionLimits WebLimits { get; init; } = ConnectionLimits.Web;

    /// <summary>Any interface for a named host, which behind a router is not an address of this machine.</summary>
    public IPAddress ListenAddress => Host == Loopback ? IPAddress.Loopback : IPAddress.Any;

    public static BackendOptions Read(Arguments arguments)
    {
        // DoNotVerify yields the path even when the folder does not exist yet; BackendHost creates
        // it.
        var userData =
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new BackendOptions(arguments.Value("--data-dir") ?? Path.Combine(userData, "Quorvane", "online"))
        {
            Host = ReadHost(arguments.Value("--host") ?? Loopback),
            Servers = arguments.Integer("--servers", 0, MaxServers) ?? 2,
            ConnectorPort = arguments.Integer("--connector-port", 0, IPEndPoint.MaxPort) ?? ConnectorSettings.DefaultPort,
            WebPort = arguments.Integer("--web-port", 0, IPEndPoint.MaxPort) ?? 3443,
            ServerPort = arguments.Integer("--server-port", 0, IPEndPoint.MaxPort - MaxServers) ?? 7788,
            ServerProgram = arguments.Value("--server-program"),
        };
        arguments.RejectRest();

        if (File.Exists(options.DataDirectory))
            throw new UsageException($"--data-dir: expected a folder, and \"{options.DataDirectory}\" is a file.");

        // File.Exists is false for null too, so a missing option and a wrong path end in the same
        // message.
        if (options.Servers > 0 && !File.Exists(options.ServerProgram))
            throw new UsageException("--server-program: expected the path of the Quorvane.Server program, or --servers 0.");

        return options;
    }

    private static string ReadHost(string host) => Uri.CheckHostName(host) switch
    {
        UriHostNameType.Dns => host.Equals("localhost", StringComparison.OrdinalIgnoreCase) ? Loopback : host,
        UriHostNameType.IPv4 when IPAddress.TryParse(host, out var address) && !address.Equals(IPAddress.Any) =>
            IPAddress.IsLoopback(address) ? Loopback : address.ToString(),
        _ => throw new UsageException($"--host: expected the name or IPv4 address that players connect to, not \"{host}\"."),
    };
}
