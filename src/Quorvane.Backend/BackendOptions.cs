using System.Net;
using Nelvox.Settings;
using Quorvane.Backend.Admission;

namespace Quorvane.Backend;

/// <summary>What the command line asks of the backend. A port of 0 means any free one.</summary>
public sealed record BackendOptions(string DataDirectory)
{
    public const string Loopback = "127.0.0.1";

    public const string Usage = """
        Usage: scripts/online [options]
        Starts the backend and its match servers, and writes the client-settings.json that players give to --settings.
          --servers N            match servers to keep running, one match each (2)
          --host ADDRESS         the name or IPv4 address under which players reach this machine; without it only
                                 this machine can connect
          --data-dir DIR         where keys, passwords and scores are kept (default: the per-user data folder)
          --connector-port N     TCP port for matchmaking (3250)
          --web-port N           TCP port for the leaderboard, time, configuration and room reports (3443)
          --server-port N        UDP port of the first match server; the others follow it (7788)
          --server-program FILE  the natively compiled Quorvane.Server; scripts/online names it
        A port of 0 takes any free one.
        """;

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
