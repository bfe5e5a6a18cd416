/*
 * Owns the parts of one backend and their lifetimes. Start constructs the object, which prepares
 * the data folder, secrets, rooms and scores, and then Listen opens both ports and writes the
 * files that clients need. The matchmaker and the room routes share one RoomRegistry, so a room
 * reported over the web port can be given to a player on the connector. Options is replaced once
 * both ports are bound.
 */
namespace Quorvane.Backend;

/// <summary>The running backend: the connector and the web services over one room registry and one data folder.</summary>
public sealed class BackendHost : IAsyncDisposable
{
    private readonly ScoreStore _scores;
    private ConnectorServer? _connector;
    private WebServer? _web;

    private BackendHost(BackendOptions options, Action<string> log)
    {
        // Set first, because FileNamed reads the data folder from it.
        Options = options;
        Directory.CreateDirectory(options.DataDirectory);
        Secrets = BackendSecrets.LoadOrCreate(FileNamed("secrets.json"));
        Rooms = new RoomRegistry(TimeProvider.System, log);
        _scores = new ScoreStore(FileNamed("leaderboard.db"), log);
    }

    /// <summary>With the ports that are really in use.</summary>
    public BackendOptions Options { get; private set; }

    public BackendSecrets Secrets { get; }

    public RoomRegistry Rooms { get; }

    public string ClientSettingsFile => FileNamed("client-settings.json");

    public string AuthorityFile => FileNamed("authority.crt");

    public string ConfigurationFile => FileNamed("config.json");

    /// <summary>Where match servers on this machine report.</summary>
    public string LocalRoomsUrl => $"https://{BackendOptions.Loopback}:{Options.WebPort}/{RoomRoutes.Path}";

    /// <param name="log">Called on any thread.</param>
    /// <exception cref="IOException">A port is taken or the data folder cannot be used.</exception>
    public static async Task<BackendHost> Start(BackendOptions options, Action<string> log)
    {
        var backend = new BackendHost(options, log);
        try
        {
            await backend.Listen(log);
            return backend;
        }
        catch
        {
            // Listen may have failed halfway, for instance with the connector running and the web
            // port taken. DisposeAsync skips what is still null and closes the rest.
            await backend.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (_connector is not null)
            await _connector.DisposeAsync();

        if (_web is not null)
            await _web.DisposeAsync();

        // Closed after the web server, whose leaderboard routes use it.
        _scores.Dispose();
    }

    private async Task Listen(Action<string> log)
    {
        var certificate = Certificates.IssueForServer(Secrets, Options.Host);
        var routes = new WebRoutes(
            Secrets, new LeaderboardRoutes(_scores), new RoomRoutes(Rooms), new ConfigurationDocument(ConfigurationFile, log), log);
        _connector = new ConnectorServer(
            new(Options.ListenAddress, Options.ConnectorPort), Options.ConnectorLimits, certificate, new Matchmaker(Rooms), log);
        _web = await WebServer.Start(new(Options.ListenAddress, Options.WebPort), Options.WebLimits, certificate, routes.Answer);
        // A requested port of 0 is replaced by the bound one here, before the client settings and
        // the log line below are composed from Options.
        Options = Options with { ConnectorPort = _connector.Port, WebPort = _web.Port };

        await File.WriteAllTextAsync(AuthorityFile, Secrets.AuthorityCertificate);
        PrivateFile.Write(ClientSettingsFile, ClientSettings.Compose(Options, Secrets, certificate));
        log($"Listening on {Options.ListenAddress}: connector port {Options.ConnectorPort}, web port {Options.WebPort}");
    }

    /// <summary>
    /// Absolute even for a relative data folder, so the path that Program prints does not depend on
    /// the reader's working directory.
    /// </summary>
    private string FileNamed(string name) => Path.GetFullPath(Path.Combine(Options.DataDirectory, name));
}
