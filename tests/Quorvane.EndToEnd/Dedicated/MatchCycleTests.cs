/*
 * Plays whole matches between two separate player programs and a dedicated server, following them
 * through the lines they print. A player gives up to end a match early, which the server's debug
 * commands allow.
 */
namespace Quorvane.EndToEnd.Dedicated;

public sealed class MatchCycleTests
{
    [Fact]
    public async Task TwoPlayersPlayAMatchAndTheServerPreparesTheNext()
    {
        using var room = new DedicatedRoom();
        var matchId = await room.Reports("Ready");
        using var ana = room.Join("ana");
        using var bo = room.Join("bo");

        // Which player gets which team does not matter, only that they differ.
        Assert.NotEqual(await ana.Expect("team: (.+)"), await bo.Expect("team: (.+)"));
        Assert.Equal(matchId, await room.Reports("Occupied"));
        await ana.Expect("minions walk");
        await bo.Expect("minions walk");

        ana.Type("give up");
        Assert.Equal("bo", await ana.Expect("winner: (.+)"));
        Assert.Equal("bo", await bo.Expect("winner: (.+)"));
        // A new id shows that this is the next match and not the finished one. The player who
        // joins it below is its first, and so lands in Team1.
        Assert.NotEqual(matchId, await room.Reports("Ready"));

        using var next = room.Join("cy");
        Assert.Equal("Team1", await next.Expect("team: (.+)"));
        Assert.All([room.Server, ana, bo], DedicatedRoom.AssertNoErrors);
    }

    /// <summary>Players look where SERVER_HOST says, and the server listens there alone.</summary>
    [Theory]
    [InlineData("::1")]
    [InlineData("127.0.0.2")]
    [InlineData("::ffff:127.0.0.1")]
    [InlineData("::1%lo")]
    public async Task PlayersMeetAndPlayOnTheLoopbackAddressThatTheHostNames(string host)
    {
        // The cases are IPv6 loopback, a second IPv4 loopback address, an IPv4 address mapped into
        // IPv6, and IPv6 with a scope that names the interface.
        using var room = new DedicatedRoom(("SERVER_HOST", host));
        await room.Reports("Ready");
        using var ana = room.Join("ana");
        using var bo = room.Join("bo");
        await ana.Expect("minions walk");
        await bo.Expect("minions walk");

        ana.Type("give up");
        Assert.Equal("bo", await bo.Expect("winner: (.+)"));
        Assert.All([room.Server, ana, bo], DedicatedRoom.AssertNoErrors);
    }
}
