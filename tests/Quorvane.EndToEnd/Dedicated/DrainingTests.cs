/*
 * Checks that a dedicated server told to terminate during a match turns new players away, plays
 * the match to its end although one player was killed, and then exits with code 0.
 */
namespace Quorvane.EndToEnd.Dedicated;

public sealed class DrainingTests
{
    [Fact]
    public async Task AMatchOutlivesAKilledPlayerAndATerminationSignal()
    {
        using var room = new DedicatedRoom();
        await room.Reports("Ready");
        using var ana = room.Join("ana");
        using var bo = room.Join("bo");
        await ana.Expect("team:");
        await bo.Expect("team:");

        room.Server.SendSigterm();
        await room.Reports("Terminating");
        bo.Kill();
        using var surplus = room.Join("cy");
        await surplus.Expect("left: Network error");
        await ana.Expect("opponent walks");

        ana.Type("give up");
        Assert.Equal("bo", await ana.Expect("winner: (.+)"));
        await room.Reports("Terminated");
        Assert.Equal(0, await room.Server.ExitCode());
        // A draining server must not prepare another match, so Ready is logged just once.
        Assert.Single(room.Server.Lines, line => line.Contains("Room Ready"));
        DedicatedRoom.AssertNoErrors(room.Server);
    }
}
