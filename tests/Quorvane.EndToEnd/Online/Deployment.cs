using Nelvox.Settings;

namespace Quorvane.EndToEnd.Online;

/// <summary>The backend and its match servers as scripts/online starts them, on free loopback ports.</summary>
public sealed class Deployment : IDisposable
{
    private static readonly (string, string) Cheats = ("CHEATS_ENABLED", "true");

    private readonly TempFolder _folder = new();

    public Deployment(int servers) => Backend = new RunningProgram(
        "Quorvane.Backend",
        [
            "--data-dir", _folder.Path, "--servers", $"{servers}", "--server-program", Repository.Program("Quorvane.Server"),
            "--connector-port", "0", "--web-port", "0", "--server-port", "0",
        ],
        Cheats);

    public RunningProgram Backend { get; }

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

    public void Dispose()
    {
        Backend.Dispose();
        _folder.Dispose();
    }
}
