using System.Net;
using System.Net.Sockets;
using Nelvox.Settings;

namespace Quorvane.EndToEnd.Online;

/// <summary>The backend and its match servers as scripts/online starts them, on free loopback ports.</summary>
public sealed class Deployment : IDisposable
{
    private static readonly (string, string) Cheats = ("CHEATS_ENABLED", "true");

    private readonly TempFolder _folder = new();
    private readonly int _servers;
    private readonly int _serverPort;
    private readonly int _webPort;
    private readonly int _connectorPort;

    /// <param name="serverPort">The first match server's port; 0 gives each a free one.</param>
    /// <param name="keepsPorts">Whether a restarted backend listens where the first did, as players' settings expect.</param>
    public Deployment(int servers, int serverPort = 0, bool keepsPorts = false)
    {
        (_servers, _serverPort) = (servers, serverPort);
        if (keepsPorts)
            (_webPort, _connectorPort) = (FreeTcpPort(), FreeTcpPort());

        Backend = StartBackend();
    }

    public RunningProgram Backend { get; private set; }

    public DeploymentSettings Settings => DeploymentSettings.Load(FileNamed("client-settings.json"));

    public string FileNamed(string name) => Path.Combine(_folder.Path, name);

    public Task<string> RoomIsReady() => Backend.Expect(@"^Room (\S+) is Ready");

    /// <summary>A game process on a profile that the tool has written, once it stands in the lobby and is connected.</summary>
    public async Task<RunningProgram> LaunchGame(string playerName)
    {
        using var tool = new RunningProgram("Quorvane.Tool", ["profile", "--data-dir", FileNamed(playerName), "--name", playerName]);
        Assert.Equal(0, await tool.ExitCode());

        var game = new RunningProgram("Quorvane.ClientKit", [FileNamed(playerName), FileNamed("client-settings.json")], Cheats);
        await game.Expect("^lobby, online");
        return game;
    }

    /// <summary>Starts the backend again over the same folder, as a host does after it has crashed.</summary>
    public void RestartBackend()
    {
        Backend.Dispose();
        Backend = StartBackend();
    }

    public void Dispose()
    {
        Backend.Dispose();
        _folder.Dispose();
    }

    private RunningProgram StartBackend() => new(
        "Quorvane.Backend",
        [
            "--data-dir", _folder.Path, "--servers", $"{_servers}", "--server-program", Repository.NativeProgram("Quorvane.Server"),
            "--connector-port", $"{_connectorPort}", "--web-port", $"{_webPort}", "--server-port", $"{_serverPort}",
        ],
        Cheats);

    private static int FreeTcpPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
