/*
 * Drives a server and one or two remote clients through spawning, state changes, calls, ownership,
 * bad links and lost connections. Tests act on the server directly, and on a client through Do or
 * Get, which run a delegate in that client's world; frames carry the messages between them.
 * Results are read mostly from Probe's log. LogOf empties that log as it reads it, so a call whose
 * result is dropped clears away the spawn entries. Find(1) works because the first entity spawned
 * gets id 1.
 */
using static Quorvane.Replication.Tests.Fixtures.TestNetwork;

namespace Quorvane.Replication.Tests;

public sealed class RemoteClientTests : IDisposable
{
    private readonly TestNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void ALateClientGetsTheCurrentStateWithoutHooks()
    {
        Probe.Spawn().Level.Value = 7;
        var client = _network.Join();

        Assert.Equal("start 7 started", LogOf(client));
        // This is the server's own log: without a local client, neither the spawn nor the write
        // adds an entry there.
        Assert.Empty(Probe.Log);
    }

    [Fact]
    public void AHookSeesTheOldValueAndTheRestOfItsDeltaAndOnlyTheLastWrite()
    {
        var probe = Probe.Spawn();
        var client = _network.Join();
        LogOf(client);

        // Both writes fall before the next frame, so the client gets one change, 0>2, and its hook
        // already sees the note written after them. The equal write further down causes no entry,
        // unlike on a host, where the hook runs inside the write.
        probe.Level.Value = 1;
        probe.Level.Value = 2;
        probe.Note.Value = "later";
        _network.Frames(2);
        probe.Level.Value = 2;
        _network.Frames(2);

        Assert.Equal("level 0>2 later", LogOf(client));
    }

    [Fact]
    public void AChangePendingWhenAnObserverArrivesReachesEachClientOnce()
    {
        var first = _network.Join();
        var second = _network.Join();
        var probe = Probe.Create().Require<Probe>();
        probe.Hidden = true;
        probe.Numbers.Add(1);
        // The first client owns the hidden entity and so observes it at once; the second gets it
        // only at the rebuild. By then the added 2 is pending for the first but already part of
        // the state sent to the second. Were it sent to the second again, that list would go 1, 2,
        // 2, 3 and end as 2, 2, 3 after the removal.
        NetworkServer.AddPlayer(NetworkServer.Connections[0], probe.Entity);

        probe.Numbers.Add(2);
        probe.Hidden = false;
        probe.Identity.RebuildObservers();
        probe.Numbers.Add(3);
        probe.Numbers.RemoveAt(0);
        _network.Frames(2);

        Assert.All([first, second], client => Assert.Equal([2, 3], client.Get(() => Probe.Find(1).Numbers.ToArray())));
    }

    [Fact]
    public void HidingAnEntityUnspawnsItForAllButItsOwner()
    {
        var owner = _network.Join();
        var other = _network.Join();
        var probe = Probe.Spawn(NetworkServer.Connections[0]);

        probe.Hidden = true;
        probe.Identity.RebuildObservers();
        // Sent after the rebuild, so the shout goes to the remaining observer alone, which is the
        // owner.
        probe.Shout.Send(1);
        probe.Whisper.SendTo(probe.ConnectionToClient, ["only", "you"]);
        _network.Frames(2);

        Assert.Equal("start 0 started, mine, shout 1, only you", LogOf(owner));
        Assert.Equal("start 0 started, stop", LogOf(other));
    }

    [Fact]
    public void OnlyTheOwnerMayCommandAndOwnershipSurvivesAReconnection()
    {
        var owner = _network.Join();
        var other = _network.Join();
        var probe = Probe.Spawn(NetworkServer.Connections[0]);
        _network.Frames(2);

        owner.Do(() => Probe.Find(1).Move.Send(new Vector2(1, 0)));
        // Move sets the position and does not add to it, so an accepted command from the other
        // client would show as 9.
        other.Do(() => Probe.Find(1).Move.Send(new Vector2(9, 0)));
        _network.Frames(2);
        Assert.Equal(1, probe.Transform.Position.X);

        owner.Do(NetworkClient.Shutdown);
        _network.Frames(2);
        Assert.True(probe.Identity.IsSpawned);
        Assert.Null(probe.ConnectionToClient);

        // The owner has left the list, so index 0 is now the other client. The entity stayed
        // spawned without an owner and is handed over as it is.
        NetworkServer.ReplacePlayer(NetworkServer.Connections[0], probe.Entity);
        _network.Frames(2);
        other.Do(() => NetworkClient.LocalPlayer!.Entity.Require<Probe>().Move.Send(new Vector2(2, 0)));
        _network.Frames(2);
        Assert.Equal(2, probe.Transform.Position.X);
    }

    [Fact]
    public void AComponentThatOneSideLacksIsSkippedAndStartedWhenItComes()
    {
        var client = _network.Join();
        var entity = Probe.Create();
        var extra = entity.Add<Probe>();
        extra.Level.Value = 5;
        NetworkServer.AddPlayer(NetworkServer.Connections[0], entity);
        // The client has no second probe yet, so this call is passed over without harming the
        // first one.
        extra.Shout.Send(1);
        _network.Frames(2);
        Assert.Equal("start 0 started, mine", LogOf(client));

        // The late component starts from its own defaults, level 0 and no note. Neither the 5 set
        // before the spawn nor the first shout is replayed, but calls sent from now on reach it.
        client.Do(() => NetworkClient.LocalPlayer!.AddLate<Probe>());
        extra.Shout.Send(2);
        _network.Frames(2);
        Assert.Equal("start 0 , mine, shout 2", LogOf(client));
    }

    /// <summary>
    /// Counting from 0, with the probe that the entity already has in front, the last probe stands
    /// at place quiet + 1: 2, 63, 64 and 71. The cases thus lie on both sides of 64.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(62)]
    [InlineData(63)]
    [InlineData(70)]
    public void AChangeReachesTheClientBehindComponentsThatSynchroniseNothing(int quiet)
    {
        var client = _network.Join();
        var entity = Probe.Create();
        for (var i = 0; i < quiet; i++)
            entity.Add<Quiet>();
        var last = entity.Add<Probe>();
        NetworkServer.Spawn(entity);
        _network.Frames(2);
        client.Do(() =>
        {
            // The client's copy is made by the spawn handler and has only the first probe, so the
            // test adds the others by hand.
            var mirror = NetworkIdentity.Find(1)!;
            for (var i = 0; i < quiet; i++)
                mirror.AddLate<Quiet>();
            mirror.AddLate<Probe>();
        });
        LogOf(client);

        last.Note.Value = "last";
        last.Level.Value = 5;
        _network.Frames(2);

        Assert.Equal("level 0>5 last", LogOf(client));
    }

    /// <summary>
    /// The component joins either a live entity through AddLate, or a pooled one between its
    /// unspawn and its next spawn.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeReachesTheClientFromAComponentThatCameAfterTheFirstSpawn(bool pooled)
    {
        var client = _network.Join();
        var entity = Probe.Create();
        entity.Add<Quiet>();
        NetworkServer.Spawn(entity);
        Probe added;
        if (pooled)
        {
            entity.Require<NetworkIdentity>().MarkForReset();
            NetworkServer.Unspawn(entity);
            added = entity.Add<Probe>();
            NetworkServer.Spawn(entity);
        }
        else
        {
            added = entity.Require<NetworkIdentity>().AddLate<Probe>();
        }

        _network.Frames(2);
        // Read from the component because the pooled entity has a new id after its second spawn.
        var netId = added.NetId;
        // The client's copy never gets the Quiet, so its new probe stands one place earlier than
        // the server's, and the change must find it all the same.
        client.Do(() => NetworkIdentity.Find(netId)!.AddLate<Probe>());
        LogOf(client);

        added.Level.Value = 4;
        _network.Frames(2);

        Assert.Contains("level 0>4", LogOf(client));
    }

    [Fact]
    public void ABadLinkLosesUnreliableCallsButKeepsReliableOnesInOrder()
    {
        const int calls = 200;
        var client = _network.Join(new LinkConditions(DelayMs: 75, JitterMs: 30, LossPercent: 20));
        var probe = Probe.Spawn();
        // Gives the spawn time to arrive, since an unreliable call that overtook it would upset
        // the count below.
        _network.Run(2);
        for (var i = 0; i < calls; i++)
        {
            probe.Shout.Send(i);
            probe.Blink.Send(i);
            _network.Frames(1);
        }

        // Lets reliable calls that were lost be sent again and arrive.
        _network.Run(2);
        var log = LogOf(client).Split(", ");
        Assert.Equal(Enumerable.Range(0, calls).Select(i => $"shout {i}"), log.Where(line => line.StartsWith("shout")));
        // With a loss of 20 percent, about 160 of the 200 calls should arrive; the range allows
        // 140 to 180.
        Assert.InRange(log.Count(line => line.StartsWith("blink")), calls * 0.7, calls * 0.9);
    }

    [Fact]
    public void TheClockIsSetBeforeTheFirstSpawnAndStaysClose()
    {
        Probe.Spawn();
        // Dial and not Join, so that the clock can be compared as soon as the client has its first
        // entity.
        var client = _network.Dial(new LinkConditions(DelayMs: 75, JitterMs: 10, LossPercent: 5));
        _network.RunUntil(() => client.Get(() => NetworkIdentity.Spawned.Count > 0));
        Assert.Equal(NetworkTime.Time, client.Get(() => NetworkTime.Time), tolerance: 0.15);

        _network.Run(5);
        Assert.Equal(NetworkTime.Time, client.Get(() => NetworkTime.Time), tolerance: 0.025);
        // Two delays of 75 ms make the lower bound of 150; the rest leaves room for jitter and
        // frames.
        Assert.InRange(client.Get(() => NetworkTime.RoundTripMs), 150, 220);
    }

    [Fact]
    public void AServerThatStepsOnlyAtItsTicksAnswersAPingWithinAFrameByExchangingInBetween()
    {
        const int FramesATick = 3;
        var client = _network.Join();
        // A frozen server is no longer stepped by the network's Frames, so the loop steps it by
        // hand on every third frame.
        _network.Freeze(_network.Server);
        var steppedBefore = Clock.FrameCount;
        for (var frame = 1; frame <= FramesATick * WorldGroup.FramesPerSecond; frame++)
        {
            if (frame % FramesATick == 0)
            {
                _network.Server.Frame();
            }
            else
            {
                // Between ticks the server's time moves on by one frame to keep level with the
                // client's, and Exchange handles messages without raising FrameCount. Without it a
                // ping could wait for the next tick, beyond the one frame allowed below.
                WorldHandle.Resident.Time.Advance(TestWorld.FrameSeconds);
                World.Exchange();
            }

            _network.Frames(1);
        }

        Assert.Equal(steppedBefore + WorldGroup.FramesPerSecond, Clock.FrameCount);
        Assert.InRange(client.Get(() => NetworkTime.RoundTripMs), 0, (int)Math.Ceiling(1000 * TestWorld.FrameSeconds));
    }

    [Fact]
    public void ASilentPeerIsDroppedAfterFiveSeconds()
    {
        var gone = _network.Join();
        var stays = _network.Join();
        _network.Freeze(gone);
        // RunUntil returns the time it took. A frozen world sends nothing, so this end must notice
        // the silence by itself; the second half checks the same on the client.
        Assert.InRange(_network.RunUntil(() => NetworkServer.Connections.Count == 1), 4.5, 5.5);

        _network.Freeze(_network.Server);
        Assert.InRange(_network.RunUntil(() => !stays.Get(() => NetworkClient.IsConnected)), 4.5, 5.5);
        Assert.Equal("disconnected False", LogOf(stays));
    }

    [Fact]
    public void AFailedAttemptAndARefusalBothEndInADisconnection()
    {
        // Nobody listens on this port. The attempt never becomes a connection, so the client
        // joined next is at index 0.
        var lost = _network.Dial(port: Port + 1);
        var refused = _network.Join(new LinkConditions(DelayMs: 50));
        NetworkServer.Connections[0].Send(new ErrorMessage(0));
        // Closing right after sending must not discard the error, which is still under way on the
        // delayed link.
        NetworkServer.Connections[0].Disconnect();
        _network.Run(1);

        Assert.Equal("disconnected False", LogOf(lost));
        Assert.Equal("error 0, disconnected False", LogOf(refused));
    }

    [Fact]
    public void AServerOnlyMethodNamesItselfOnAClient()
    {
        var warning = _network.Join().Get(() =>
        {
            // On a client the call returns false, the default value, and leaves exactly one
            // warning, which Single demands.
            Assert.False(Probe.Create().Require<Probe>().ServerOnly(0));
            return WorldHandle.Resident.Warnings.Single();
        });

        Assert.Equal("[Server] function 'System.Boolean Probe::ServerOnly(System.UInt32)' called on client", warning);
    }

    [Fact]
    public void ACommandWithANumberThatIsNotFiniteIsDroppedAlone()
    {
        var client = _network.Join();
        var probe = Probe.Spawn(NetworkServer.Connections[0]);
        _network.Frames(2);

        client.Do(() =>
        {
            Probe.Find(1).Move.Send(new Vector2(float.PositiveInfinity, 0));
            Probe.Find(1).Move.Send(new Vector2(3, 0));
            // Sent last on purpose: if it were applied, it would replace the 3.
            Probe.Find(1).Move.Send(new Vector2(float.NaN, 0));
        });
        _network.Frames(2);

        Assert.Equal(3, probe.Transform.Position.X);
    }
}
