using Xunit;

namespace Quorvane.TestKit;

/// <summary>A dedicated server on a free loopback port, which accepts debug commands so that a player can end a match early.</summary>
public sealed class DedicatedRoom : IDisposable
{
    private readonly (string, string)[] _settings;

    public DedicatedRoom(params (string Name, string Value)[] settings)
        : this(native: false, settings)
    {
    }

    private DedicatedRoom(bool native, (string Name, string Value)[] settings)
    {
        _settings = [("SERVER_PORT", $"{Port}"), ("CHEATS_ENABLED", "true"), .. settings];
        Server = native ? RunningProgram.Native("Quorvane.Server", [], _settings) : new RunningProgram("Quorvane.Server", [], _settings);
    }

    public int Port { get; } = RunningProgram.FreeUdpPort();

    public RunningProgram Server { get; }

    /// <summary>The natively compiled server, as a host runs it.</summary>
    public static DedicatedRoom Native(params (string Name, string Value)[] settings) => new(native: true, settings);

    public static void AssertNoErrors(RunningProgram program) =>
        Assert.False(program.Lines.Any(line => line.Contains("Error") || line.Contains("Exception")), string.Join('\n', program.Lines));

    /// <summary>Waits for the status to be logged, and answers its match id.</summary>
    public Task<string> Reports(string status) => Server.Expect($"Room {status}: .*?matchId[\\\\\":]+([0-9a-f-]*)");

    public RunningProgram Join(string playerId) => new("Quorvane.PlayerKit", [$"{Port}", playerId], _settings);

    public void Dispose() => Server.Dispose();
}
