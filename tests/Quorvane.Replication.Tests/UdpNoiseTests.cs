using System.Net;
using System.Net.Sockets;
using LiteNetLib;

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
        var random = new Random(7);

        noise.Send(ConnectRequest("not our protocol"), server);
        for (var sent = 0; sent < Datagrams; sent++)
        {
            noise.Send(Noise(random), server);
            if (sent % 100 == 0)
                Poll(world, transport, listener);
        }

        for (var frame = 0; frame < 20; frame++)
            Poll(world, transport, listener);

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
        Assert.Matches(@"\(\d{2,} more since the last report\)$", lines[1]);
        Assert.Equal(0, listener.Connected);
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

    /// <summary>The library's request to connect: its protocol, a time, an id, the address it was sent to, then the key.</summary>
    private static byte[] ConnectRequest(string key)
    {
        var request = new List<byte> { 6 };
        request.AddRange(BitConverter.GetBytes(13));
        request.AddRange(BitConverter.GetBytes(638_000_000_000_000_000L));
        request.AddRange(BitConverter.GetBytes(1));
        request.Add(16);
        request.AddRange(new byte[16]);
        request.AddRange(BitConverter.GetBytes((ushort)(key.Length + 1)));
        request.AddRange(key.Select(letter => (byte)letter));
        return [.. request];
    }

    /// <summary>Channeled datagrams for the first connection number, and junk of every kind.</summary>
    private static byte[] Noise(Random random)
    {
        var bytes = new byte[random.Next(1, 200)];
        random.NextBytes(bytes);
        bytes[0] = random.Next(2) == 0 ? (byte)1 : (byte)random.Next(18);
        return bytes;
    }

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
