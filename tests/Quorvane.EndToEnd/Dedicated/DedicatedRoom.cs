namespace Quorvane.EndToEnd.Dedicated;

/// <summary>A dedicated server on a free loopback port, which accepts debug commands so that a player can end a match early.</summary>
public sealed class DedicatedRoom : IDisposable
{
    private static readonly (string, string) Cheats = ("CHEATS_ENABLED", "true");

    public DedicatedRoom(params (string Name, string Value)[] settings) =>
        Server = new RunningProgram("Quorvane.Server", [], [("SERVER_PORT", $"{Port}"), Cheats, .. settings]);

    public int Port { get; } = RunningProgram.FreeUdpPort();

    public RunningProgram Server { get; }

    public static void AssertNoErrors(RunningProgram program) =>
        Assert.False(program.Lines.Any(line => line.Contains("Error") || line.Contains("Exception")), string.Join('\n', program.Lines));

    /// <summary>Waits for the status to be logged, and answers its match id.</summary>
    public Task<string> Reports(string status) => Server.Expect($"Room {status}: .*?matchId[\\\\\":]+([0-9a-f-]*)");

    public RunningProgram Join(string playerId) => new("Quorvane.PlayerKit", [$"{Port}", playerId], Cheats);

    public void Dispose() => Server.Dispose();
}
