/*
 * Crowds a dedicated server with peers that connect and never speak, and checks that a real player
 * still gets a place and sees the match start.
 */
using System.Net;

namespace Quorvane.EndToEnd.Dedicated;

public sealed class IdlePeerTests
{
    /// <summary>
    /// More than Capacity, so that the crowd alone could fill the server.
    /// </summary>
    private const int Crowd = 300;

    /// <summary>What the match server's transport accepts at once.</summary>
    private const int Capacity = 256;

    /// <summary>The match server's limit per address, as docs/hosting.md states it.</summary>
    private const int PerAddress = 8;

    [Fact]
    public async Task IdlePeersFromManyAddressesAreDroppedAndAPlayerStillJoinsAndPlays()
    {
        using var room = new DedicatedRoom();
        await room.Reports("Ready");
        using var crowd = new IdlePeers(Crowd, Capacity, room.Port, peer => new IPAddress([127, 0, 3, (byte)(1 + peer / PerAddress)]));
        await crowd.Arrived.WaitAsync(RunningProgram.Patience);

        using var ana = room.Join("ana");
        Assert.Equal("Team1", await ana.Expect("team: (.+)"));
        await ana.Expect("minions walk");
        await crowd.AllDropped.WaitAsync(RunningProgram.Patience);
    }

    [Fact]
    public async Task PeersThatComeBackAtOnceFromSixteenAddressesLeaveAPlayerFromAnotherItsPlace()
    {
        const int addresses = 16;
        using var room = new DedicatedRoom();
        await room.Reports("Ready");
        // These are 128 peers, half of Capacity. Arrived counts connections rather than peers, so
        // it completes only after enough of them have come back.
        using var crowd = new IdlePeers(
            addresses * PerAddress,
            Capacity,
            room.Port,
            peer => new IPAddress([127, 0, 4, (byte)(1 + peer / PerAddress)]),
            comeBack: true);
        await crowd.Arrived.WaitAsync(RunningProgram.Patience);

        using var ana = room.Join("ana");
        Assert.Equal("Team1", await ana.Expect("team: (.+)"));
        await ana.Expect("minions walk");
    }
}
