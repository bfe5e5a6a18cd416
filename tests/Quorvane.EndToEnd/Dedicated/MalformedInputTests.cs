namespace Quorvane.EndToEnd.Dedicated;

public sealed class MalformedInputTests
{
    private const int Flood = 10_000;
    private const int LogBudgetBytes = 200 * 1024;

    /// <summary>An unknown input record, an undecodable input blob, and a command and a call for another hero's RPC.</summary>
    [Theory]
    [InlineData("record")]
    [InlineData("blob")]
    [InlineData("command")]
    [InlineData("call")]
    public async Task APlayerWhoFloodsTheServerWithRefusedInputsIsDroppedAndBarelyLogged(string kind)
    {
        using var room = new DedicatedRoom();
        await room.Reports("Ready");
        using var hostile = room.Join("ana");
        using var honest = room.Join("bo");
        await hostile.Expect("minions walk");
        var before = LogBytes(room.Server);

        hostile.Type($"flood {Flood} {kind}");

        await room.Server.Expect("Dropped connection .*inputs refused");
        await hostile.Expect("left: ");
        Assert.InRange(LogBytes(room.Server) - before, 0, LogBudgetBytes);
        Assert.DoesNotContain(room.Server.Lines, line => line.Contains("Error") || line.Contains("Exception"));

        honest.Type("give up");
        Assert.Equal("ana", await honest.Expect("winner: (.+)"));
    }

    private static long LogBytes(RunningProgram program) => program.Lines.Sum(line => (long)line.Length + 1);
}
