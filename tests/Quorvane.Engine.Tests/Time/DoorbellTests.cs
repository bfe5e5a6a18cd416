/*
 * Checks Doorbell, which lets one thread wake another that waits on a socket, in its local socket
 * and loopback TCP forms. Ring makes the Bell socket readable, a wait with Socket.Select sees
 * that, and Drain makes it quiet again. Open picks the form and IsRinging does the waiting, so the
 * tests share one way to look at the bell. Further tests check that rings neither block nor fail
 * after closing, and that other sockets cannot ring the bell.
 */
using System.Net;
using System.Net.Sockets;

namespace Quorvane.Engine.Tests.Time;

public sealed class DoorbellTests
{
    /// <summary>Only ends a test that has hung.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Far more than a bell's socket queues, so that a ringer that could block would.</summary>
    private const int ManyRings = 20_000;

    public static TheoryData<string> Kinds => ["local socket", "loopback TCP"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task ARingFromAnotherThreadEndsAWaitAndDrainingQuietsTheBell(string kind)
    {
        using var doorbell = Open(kind);

        // The ring may come before or during this wait. Both must end it, because a ring stays
        // readable until it is drained.
        var waiting = Task.Run(() => IsRinging(doorbell, Patience));
        await Task.Run(doorbell.Ring);

        Assert.True(await waiting.WaitAsync(Patience));
        doorbell.Drain();
        Assert.False(IsRinging(doorbell, TimeSpan.Zero));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void RingsThatNoWaitHasDrainedNeverHoldUpTheThreadThatRings(string kind)
    {
        // Not disposed when the ringer is stuck: closing a socket would not free the thread stuck in it.
        var doorbell = Open(kind);

        // A background thread, so that a ringer stuck in Ring cannot keep the test process alive.
        var ringer = new Thread(() =>
        {
            for (var ring = 0; ring < ManyRings; ring++)
                doorbell.Ring();
        })
        { IsBackground = true };
        ringer.Start();

        Assert.True(ringer.Join(Patience), "Ringing blocked.");
        using (doorbell)
        {
            Assert.True(IsRinging(doorbell, TimeSpan.Zero));
            doorbell.Drain();
            // One Drain has to clear whatever the 20,000 rings left queued, and the next ring must
            // still be heard.
            Assert.False(IsRinging(doorbell, TimeSpan.Zero));
            doorbell.Ring();
            Assert.True(IsRinging(doorbell, Patience));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ARingAfterTheBellClosedIsIgnored(string kind)
    {
        var doorbell = Open(kind);
        doorbell.Dispose();

        // There is nothing to assert: an exception from Ring would fail the test.
        doorbell.Ring();
    }

    /// <summary>Sent to the bell's name and to the ringer's, from a socket with no name, with one of its own, and connected first.</summary>
    [Theory]
    [InlineData("unnamed", 0)]
    [InlineData("unnamed", 1)]
    [InlineData("named", 1)]
    [InlineData("connected", 0)]
    [InlineData("connected", 1)]
    public void ADatagramFromAnotherLocalSocketIsRefusedAndLeavesTheBellQuiet(string stranger, int length)
    {
        // A datagram of length 0 is tried as well, since even an empty one would make a socket
        // readable and so count as a ring.
        using var doorbell = Doorbell.OverLocalSocket();
        using var sender = new Socket(AddressFamily.Unix, SocketType.Dgram, ProtocolType.Unspecified);
        // The leading null character puts the name in Linux's abstract namespace, so no file is
        // created; the GUID keeps parallel runs apart.
        if (stranger == "named")
            sender.Bind(new UnixDomainSocketEndPoint($"\0doorbell-test-{Guid.NewGuid():N}"));

        // Both ends of the bell are tried, as each has a name that a stranger could send to.
        foreach (var name in (EndPoint[])[doorbell.Bell.LocalEndPoint!, doorbell.Bell.RemoteEndPoint!])
        {
            // Connect and Send sit in the same lambda because the refusal may come from either
            // call.
            var refused = Assert.Throws<SocketException>(() =>
            {
                if (stranger == "connected")
                {
                    sender.Connect(name);
                    sender.Send(new byte[length]);
                }
                else
                {
                    sender.SendTo(new byte[length], name);
                }
            });
            Assert.Equal(SocketError.AccessDenied, refused.SocketErrorCode);
        }

        Assert.False(IsRinging(doorbell, TimeSpan.Zero));
        doorbell.Ring();
        Assert.True(IsRinging(doorbell, Patience));
    }

    [Fact]
    public void AConnectionFromAnotherSocketFindsNothingListeningOnceTheTcpBellIsOpen()
    {
        using var doorbell = Doorbell.OverLoopbackTcp();

        foreach (var end in (EndPoint[])[doorbell.Bell.LocalEndPoint!, doorbell.Bell.RemoteEndPoint!])
        {
            // Each attempt gets a new socket, so a failed connect cannot affect the next one.
            using var stranger = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            Assert.Equal(SocketError.ConnectionRefused, Assert.Throws<SocketException>(() => stranger.Connect(end)).SocketErrorCode);
        }

        Assert.False(IsRinging(doorbell, TimeSpan.Zero));
    }

    private static Doorbell Open(string kind) => kind == "local socket" ? Doorbell.OverLocalSocket() : Doorbell.OverLoopbackTcp();

    private static bool IsRinging(Doorbell doorbell, TimeSpan within)
    {
        var ready = new List<Socket> { doorbell.Bell };
        // Select removes from the list the sockets that are not readable in time, so a list that
        // still holds the bell means it rang. A zero timeout only polls.
        Socket.Select(ready, null, null, within);
        return ready.Count > 0;
    }
}
