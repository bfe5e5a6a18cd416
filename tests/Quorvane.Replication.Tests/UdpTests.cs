using System.Diagnostics;
using Quorvane.Replication.Tests.Fixtures;

namespace Quorvane.Replication.Tests;

public sealed class UdpTests
{
    /// <summary>Only ends a test that would otherwise hang.</summary>
    private static readonly TimeSpan GiveUpAfter = TimeSpan.FromMinutes(1);

    [Fact]
    public void AClientPlaysOverLoopbackAndThePortCanBeUsedAgain()
    {
        using var worlds = new WorldGroup();
        worlds.Add(WorldHandle.Own());
        var client = worlds.Add(WorldHandle.Isolated());
        UdpTransport? socket = null;
        Network.TransportFactory = () => socket = new UdpTransport(loopbackOnly: true);
        Assert.True(NetworkServer.Listen(0, maxConnections: 4));
        var port = socket!.LocalPort;
        using (var rival = new UdpTransport(loopbackOnly: true))
            Assert.False(rival.Listen(port, maxPeers: 1));

        client.Do(() =>
        {
            Network.TransportFactory = () => new UdpTransport(loopbackOnly: true);
            TestNetwork.PrepareClient();
            NetworkClient.Connect("localhost", port);
        });
        Await(() => NetworkServer.Connections is [{ IsReady: true }]);

        var probe = Probe.Spawn(NetworkServer.Connections[0]);
        probe.Note.Value = new string('x', 5000);
        Await(() => client.Get(() => NetworkClient.LocalPlayer is not null && Probe.Find(1).Note.Value!.Length == 5000));

        client.Do(() => Probe.Find(1).Move.Send(new Vector2(3, 0)));
        Await(() => probe.Transform.Position.X == 3);

        NetworkServer.Shutdown();
        Await(() => client.Get(() => Probe.Log.Contains("disconnected False")));
        Assert.True(NetworkServer.Listen(port, maxConnections: 4));

        void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                worlds.Frames(1);
                return condition();
            },
            GiveUpAfter));
    }

    [Fact]
    public void TheLibrarysOwnPingsLeaveASleepingServerAsleepWhileAMessageWakesIt()
    {
        using var world = new TestWorld();
        using var transport = new UdpTransport(loopbackOnly: true);
        Assert.True(transport.Listen(0, maxPeers: 4));
        var listener = new CountingListener();
        using var peer = new UdpPeer("127.0.0.1", transport.LocalPort, pingMs: 10);
        AwaitConnected(world, transport, listener, peer);

        // Each answered ping went through the server's socket. A wake is looked for between every two, so a server woken by
        // each would be seen awake about once a ping; a stray datagram of the library's, several of its messages in one,
        // still may wake it now and then.
        World.WaitForWork(0);
        var (pongs, wakes) = (peer.Pongs, 0);
        var started = Stopwatch.GetTimestamp();
        while (peer.Pongs < pongs + 20 && Stopwatch.GetElapsedTime(started) < GiveUpAfter)
        {
            if (World.WaitForWork(0.001))
                wakes++;
        }

        Assert.True(peer.Pongs >= pongs + 20);
        Assert.InRange(wakes, 0, 5);

        peer.Send([1, 2, 3]);
        Assert.True(World.WaitForWork(GiveUpAfter.TotalSeconds));
        world.AwaitBackground(() =>
        {
            transport.Poll(listener);
            return listener.Received == 1;
        });
    }

    [Fact]
    public void AMessageThatWokeTheServerIsTakenInAtOnce()
    {
        using var world = new TestWorld();
        using var transport = new UdpTransport(loopbackOnly: true);
        Assert.True(transport.Listen(0, maxPeers: 4));
        var listener = new CountingListener();
        using var peer = new UdpPeer("127.0.0.1", transport.LocalPort);
        AwaitConnected(world, transport, listener, peer);

        // A host looks for what came the moment it is woken; spinning on the wake makes that moment as early as it can be,
        // so a wake that came before the library had the message ready is caught here rather than as a late reply.
        transport.Poll(listener);
        World.WaitForWork(0);
        const int Messages = 200;
        var late = 0;
        for (var sent = 1; sent <= Messages; sent++)
        {
            peer.Send([1, 2, 3]);
            var started = Stopwatch.GetTimestamp();
            while (!World.WaitForWork(0) && Stopwatch.GetElapsedTime(started) < GiveUpAfter)
            {
            }

            transport.Poll(listener);
            if (listener.Received < sent)
                late++;
            world.AwaitBackground(() =>
            {
                transport.Poll(listener);
                return listener.Received == sent;
            });
        }

        Assert.Equal(0, late);
    }

    private static void AwaitConnected(TestWorld world, UdpTransport transport, CountingListener listener, UdpPeer peer) =>
        world.AwaitBackground(() =>
        {
            transport.Poll(listener);
            return peer.IsConnected && listener.Connected == 1;
        });

    private sealed class CountingListener : ITransportListener
    {
        public int Connected { get; private set; }

        public int Received { get; private set; }

        public void OnReceived(int peer, ReadOnlyMemory<byte> packet, bool reliable) => Received++;

        public void OnConnected(int peer, string address) => Connected++;

        public void OnDisconnected(int peer) { }
    }
}
