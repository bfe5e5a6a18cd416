/*
 * Fills a real UDP server on loopback from two addresses to check the limit per address. The peers
 * work on the library's own threads, while Await steps the server's world until a condition holds.
 */
namespace Quorvane.Replication.Tests;

public sealed class UdpLimitTests
{
    /// <summary>The transport's limit per address, as docs/hosting.md states it.</summary>
    private const int PerAddress = 8;

    /// <summary>Only ends a test that would otherwise hang.</summary>
    private static readonly TimeSpan GiveUpAfter = TimeSpan.FromMinutes(1);

    [Fact]
    public void OneAddressHoldsOnlyItsShareAndAClosedPeerFreesItsPlace()
    {
        using var worlds = new WorldGroup();
        worlds.Add(WorldHandle.Own());
        UdpTransport? socket = null;
        // Keeps the transport that Listen creates, because port 0 lets the system choose and only
        // the transport knows the result.
        Network.TransportFactory = () => socket = new UdpTransport(loopbackOnly: true);
        Assert.True(NetworkServer.Listen(0, maxConnections: 64));
        var port = socket!.LocalPort;
        var peers = new List<UdpPeer>();
        try
        {
            // Nine peers dial and one must be refused; with 64 connections allowed in all, only
            // the limit per address can be the cause.
            peers.AddRange(Enumerable.Range(0, PerAddress + 1).Select(_ => new UdpPeer("127.0.0.9", port)));
            Await(() => peers.All(peer => peer.IsConnected || peer.HasEnded) && NetworkServer.Connections.Count == PerAddress);
            Assert.Single(peers, peer => peer.HasEnded);

            peers.Add(new UdpPeer("127.0.0.10", port));
            Await(() => peers[^1].IsConnected);

            // The oldest connection comes from the full address, so its place is freed there. Two
            // peers have then ended: the refused one and this one.
            NetworkServer.Connections[0].Disconnect();
            Await(() => peers.Count(peer => peer.HasEnded) == 2);
            peers.Add(new UdpPeer("127.0.0.9", port));
            Await(() => peers[^1].IsConnected && NetworkServer.Connections.Count == PerAddress + 1);
        }
        finally
        {
            peers.ForEach(peer => peer.Dispose());
        }

        void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                worlds.Frames(1);
                return condition();
            },
            GiveUpAfter));
    }
}
