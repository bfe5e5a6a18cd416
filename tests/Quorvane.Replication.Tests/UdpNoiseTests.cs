/*
 * Sends malformed datagrams to a UdpTransport on loopback and checks what it logs and whom it lets
 * in. No NetworkServer takes part: the tests poll the transport by hand, a Listener counts the
 * connections, and a TestWorld supplies the clock and collects the warnings. ConnectionRequests
 * builds the requests, so that a test can choose the key field.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Quorvane.Replication.Tests.Fixtures;

namespace Quorvane.Replication.Tests;

public sealed class UdpNoiseTests
{
    private const int Datagrams = 20_000;

    [Fact]
    public void NoiseFromAnAddressThatWasRefusedFaultsNothingAndIsLoggedAtABoundedRate()
    {
        using var world = new TestWorld();
        using var transport = new UdpTransport(loopbackOnly: true);
        Assert.True(transport.Listen(0, maxPeers: 4));
        using var noise = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var server = new IPEndPoint(IPAddress.Loopback, transport.LocalPort);
        var listener = new Listener();
        // A fixed seed, so that a failure can be repeated with the same bytes.
        var random = new Random(7);

        // The refused request and the noise leave from the same socket, so the noise comes from an
        // address that the transport has just turned away.
        noise.Send(ConnectionRequests.From((IPEndPoint)noise.Client.LocalEndPoint!, ConnectionRequests.KeyField("not our protocol")), server);
        for (var sent = 0; sent < Datagrams; sent++)
        {
            noise.Send(Noise(random), server);
            // Polling after each hundred datagrams spreads the noise over 200 frames, so the log's
            // limit has to hold over time and not just within one poll.
            if (sent % 100 == 0)
                Poll(world, transport, listener);
        }

        for (var frame = 0; frame < 20; frame++)
            Poll(world, transport, listener);

        // Moves the world's clock on without polling, so that the next bad datagram can bring out
        // the second report, with the number of those held back.
        world.Run(10);
        noise.Send([0xFF], server);
        world.AwaitBackground(() =>
        {
            transport.Poll(listener);
            return world.Warnings.Count(IsTransports) >= 2;
        });

        var lines = world.Warnings.Where(IsTransports).ToList();
        Assert.DoesNotContain(lines, line => line.Contains("Exception"));
        Assert.Equal(2, lines.Count);
        // At least two digits, so ten or more complaints must have been counted instead of logged.
        Assert.Matches(@"\(\d{2,} more since the last report\)$", lines[1]);
        Assert.Equal(0, listener.Connected);
    }

    /// <summary>Key fields that are not the protocol's, some of them not text at all.</summary>
    public static TheoryData<byte[]> MalformedKeys =>
    [
        ConnectionRequests.KeyField("quorvane/\xF5"), // A byte that is not UTF-8.
        ConnectionRequests.KeyField("quorvane/1\xF5"), // The key, then such a byte.
        ConnectionRequests.KeyField([.. "quorvane"u8, 0xC0, 0xAF, (byte)'1']), // An overlong encoding.
        [0xFF, 0xFF, .. "quorvane/1"u8], // A length beyond the datagram.
        [0x0A, 0x00, .. "quorvane/1"u8], // A length one short.
        [0x00, 0x00], // No text.
        [],
    ];

    /// <summary>
    /// The peer dials from the very address and port that sent the malformed request, so it gets in
    /// only if that refusal leaves nothing behind that blocks the sender.
    /// </summary>
    [Theory]
    [MemberData(nameof(MalformedKeys))]
    public void AMalformedRequestIsRefusedQuietlyAndItsSenderCanStillConnect(byte[] keyField)
    {
        using var world = new TestWorld();
        using var transport = new UdpTransport(loopbackOnly: true);
        Assert.True(transport.Listen(0, maxPeers: 4));
        var server = new IPEndPoint(IPAddress.Loopback, transport.LocalPort);
        var listener = new Listener();
        int from;
        // The block closes this socket before the peer binds the same port.
        using (var sender = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)))
        {
            var endPoint = (IPEndPoint)sender.Client.LocalEndPoint!;
            from = endPoint.Port;
            sender.Send(ConnectionRequests.From(endPoint, keyField), server);
        }

        // Over loopback the datagram is queued as it is sent, so this poll handles the request before the peer dials.
        transport.Poll(listener);

        using var peer = new UdpPeer("127.0.0.1", server.Port, fromPort: from);
        world.AwaitBackground(() =>
        {
            transport.Poll(listener);
            return peer.IsConnected && listener.Connected > 0;
        });

        // Just the peer counts; the malformed request must not have been reported as a connection.
        Assert.Equal(1, listener.Connected);
        Assert.Empty(world.Warnings.Concat(world.Errors));
    }

    [Fact]
    public void ALibraryComplaintIsLoggedWithTheValuesItNames()
    {
        using var world = new TestWorld();
        using var transport = new UdpTransport(loopbackOnly: true);

        // As the library words a failed receive: a format, and the values that fill it.
        NetDebug.Logger.WriteNet(NetLogLevel.Error, "[R]Error code: {0} - {1}", 10054, "ConnectionReset");
        world.Frames(1);

        Assert.Equal("UDP: [R]Error code: 10054 - ConnectionReset", Assert.Single(world.Warnings));
    }

    /// <summary>Channeled datagrams for the first connection number, and junk of every kind.</summary>
    private static byte[] Noise(Random random)
    {
        var bytes = new byte[random.Next(1, 200)];
        random.NextBytes(bytes);
        // About 53 percent of the datagrams start with 1: half by choice, and one in 18 of the
        // rest by chance. The others start with 0 to 17. The length is 1 to 199, so this index
        // exists.
        bytes[0] = random.Next(2) == 0 ? (byte)1 : (byte)random.Next(18);
        return bytes;
    }

    /// <summary>
    /// Other warnings in the world must not enter the count.
    /// </summary>
    private static bool IsTransports(string line) => line.StartsWith("UDP: ", StringComparison.Ordinal);

    private static void Poll(TestWorld world, UdpTransport transport, Listener listener)
    {
        transport.Poll(listener);
        world.Frames(1);
    }

    private sealed class Listener : ITransportListener
    {
        public int Connected { get; private set; }

        public void OnReceived(int peer, ReadOnlyMemory<byte> packet, bool reliable) { }

        public void OnConnected(int peer, string address) => Connected++;

        public void OnDisconnected(int peer) { }
    }
}
