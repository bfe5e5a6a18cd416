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
}
