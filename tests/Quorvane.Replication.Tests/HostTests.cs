/*
 * Checks a server whose own client lives in the same world. xUnit builds a new instance for each
 * test, so the constructor gives each one a fresh network with the local client already ready. The
 * tests tell what happens inside a call from what waits for a frame by reading Probe's log before
 * and after stepping.
 */
namespace Quorvane.Replication.Tests;

public sealed class HostTests : IDisposable
{
    private readonly TestNetwork _network = new();

    public HostTests() => _network.JoinLocally();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void StartsRunInsideTheSpawnAndHooksInsideEveryWrite()
    {
        var probe = Probe.Spawn(NetworkServer.LocalConnection);
        Assert.Equal("shown, start 0 started, mine", Probe.TakeLog());

        probe.Level.Value = 4;
        // The hook runs for an equal value too, hence the entry 4>4.
        probe.Level.Value = 4;
        Assert.Equal("level 0>4 started, level 4>4 started", Probe.TakeLog());

        // Nothing may arrive a second time through the frames.
        _network.Frames(2);
        Assert.Empty(Probe.Log);
    }

    [Fact]
    public void AValueThatTheHookStoredStillReachesRemoteClients()
    {
        var probe = Probe.Spawn();
        var remote = _network.Join();
        probe.Level.Value = 4;
        _network.Frames(2);

        Assert.Equal(4, remote.Get(() => Probe.Find(1).Level.Value));
    }

    [Fact]
    public void CommandsRunAtOnceButCallsWaitAndOutliveTheUnspawn()
    {
        var probe = Probe.Spawn();
        Probe.TakeLog();

        probe.Move.Send(new Vector2(1, 0));
        probe.Shout.Send(1);
        // Move has already run inside Send, while the shout still waits. The second Unspawn must
        // add no second stop.
        NetworkServer.Unspawn(probe.Entity);
        NetworkServer.Unspawn(probe.Entity);
        Assert.Equal(1, probe.Transform.Position.X);
        Assert.Null(NetworkIdentity.Find(1));
        Assert.Equal("stop", Probe.TakeLog());

        _network.Frames(1);
        Assert.Equal("shout 1", Probe.TakeLog());
    }

    [Fact]
    public void APooledEntityStartsAgainUnderANewIdAndMissesItsOldCalls()
    {
        var probe = Probe.Spawn();
        probe.Shout.Send(1);
        probe.Identity.MarkForReset();
        NetworkServer.Unspawn(probe.Entity);
        Assert.Equal(0u, probe.NetId);
        // Drops the first spawn's entries, so that an old shout would stand out below.
        Probe.TakeLog();

        probe.Hidden = true;
        NetworkServer.Spawn(probe.Entity);
        _network.Frames(2);

        Assert.Equal(2u, probe.NetId);
        Assert.Equal("hidden, start 0 started", Probe.TakeLog());
    }

    [Fact]
    public void EverythingIsReusableAfterAShutdown()
    {
        var old = Probe.Spawn();
        NetworkServer.Shutdown();
        NetworkClient.Shutdown();
        _network.Frames(1);
        Assert.False(old.IsAlive());

        Assert.True(NetworkServer.Listen(TestNetwork.Port, 1));
        var errors = 0;
        NetworkServer.RegisterHandler<ErrorMessage>((_, _) => errors++);
        NetworkClient.ConnectLocal();
        NetworkClient.Ready();
        // The local client's message also waits: the count is 0 here and 1 after a frame.
        NetworkClient.Send(new ErrorMessage(1));
        Assert.Equal(0, errors);

        _network.Frames(1);
        Assert.Equal(1, errors);
        Assert.Single(Probe.Spawn().Identity.Observers);
    }
}
