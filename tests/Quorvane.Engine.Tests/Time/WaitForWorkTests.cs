/*
 * Checks that World.WaitForWork sleeps only while there is nothing to do. Each test first waits
 * once to clear earlier work, then causes one reason to wake and measures how long the next wait
 * takes. Wakers pairs each reason with and without a watched socket, so that waiting is tested in
 * both setups. WatchedSocket plays the part of a network component: the host finds its socket
 * readable and calls Service, whose result says whether to wake.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quorvane.Engine.Tests.Time;

public sealed class WaitForWorkTests : IDisposable
{
    /// <summary>Well under the quarter of a second that a host waits at most when nothing wakes it.</summary>
    private static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(0.2);

    private readonly TestWorld _world = new();
    private readonly WatchedSocket _watched = new();

    /// <summary>
    /// Four reasons times two gives eight cases. The texts must match the switch in the test, where
    /// "quit requested" is the default branch.
    /// </summary>
    public static TheoryData<string, bool> Wakers
    {
        get
        {
            var wakers = new TheoryData<string, bool>();
            foreach (var waker in (string[])["posted from another thread", "posted while it waits", "timer due", "quit requested"])
            {
                wakers.Add(waker, false);
                wakers.Add(waker, true);
            }

            return wakers;
        }
    }

    public void Dispose()
    {
        // Unwatched before it is disposed, so that the host is never left watching a closed
        // socket. This also runs after tests that did not watch it.
        MainThread.Unwatch(_watched);
        _watched.Dispose();
        _world.Dispose();
    }

    [Theory]
    [MemberData(nameof(Wakers))]
    public async Task ASleepingHostWakesAtOnceForWorkThatIsDue(string waker, bool watchingSockets)
    {
        if (watchingSockets)
            MainThread.Watch(_watched);

        // The first wait only clears what setting up the world may have left.
        World.WaitForWork();
        Task? posting = null;
        switch (waker)
        {
            case "posted from another thread":
                await Task.Run(() => MainThread.Post(() => { }));
                break;
            case "posted while it waits":
                // Started just before the wait, so the call lands in it as a rule; one that lands before must wake it too.
                posting = Task.Run(() => MainThread.Post(() => { }));
                break;
            case "timer due":
                // A delay of zero is due at once, so the wait must see it without sleeping.
                Timers.After(0, () => { });
                break;
            default:
                World.RequestQuit();
                break;
        }

        var waiting = Stopwatch.StartNew();
        World.WaitForWork();
        Assert.True(waiting.Elapsed < AtOnce, $"It slept {waiting.Elapsed.TotalMilliseconds:0} ms.");
        // Awaiting the post brings out any exception it threw and keeps it from running on into
        // another test.
        await (posting ?? Task.CompletedTask);
    }

    [Fact]
    public void AWatchedSocketWakesTheHostOnlyForADatagramThatLeavesWork()
    {
        MainThread.Watch(_watched);
        // A limit of zero clears pending work without sleeping.
        World.WaitForWork(0);

        _watched.Ring(leavesWork: false);
        // The datagram is taken in, as the count shows, yet the wait runs to its limit and returns
        // false because Service reported no work.
        Assert.False(World.WaitForWork(0.05));
        Assert.Equal(1, _watched.Taken);

        _watched.Ring(leavesWork: true);
        var waiting = Stopwatch.StartNew();
        // The limit is 0.2 * 10 = 2 seconds, so returning in under 0.2 shows that the datagram
        // ended the wait and not the limit.
        Assert.True(World.WaitForWork(AtOnce.TotalSeconds * 10));
        Assert.True(waiting.Elapsed < AtOnce, $"It slept {waiting.Elapsed.TotalMilliseconds:0} ms.");
        Assert.Equal(2, _watched.Taken);
    }

    /// <summary>A loopback socket that counts what it takes in; a datagram's first byte says whether it leaves work.</summary>
    private sealed class WatchedSocket : IWatchedSockets, IDisposable
    {
        private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        private readonly Socket _sender = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        private readonly byte[] _received = new byte[1];

        public WatchedSocket()
        {
            // Port 0 lets the system choose a free port, which is known only after binding; the
            // sender therefore connects last.
            _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            _socket.Blocking = false;
            _sender.Connect(_socket.LocalEndPoint!);
        }

        public IReadOnlyList<Socket> Sockets => [_socket];

        /// <summary>
        /// It has no deadline of its own, so it never shortens a wait.
        /// </summary>
        public int MillisecondsToDue => int.MaxValue;

        public int Taken { get; private set; }

        public void Ring(bool leavesWork) => _sender.Send([leavesWork ? (byte)1 : (byte)0]);

        /// <summary>
        /// Takes in everything queued, since a datagram left unread would keep the socket readable
        /// and end the next wait too. One that leaves work is enough: first bytes 0, 1, 0 give true
        /// and add 3 to Taken.
        /// </summary>
        public bool Service()
        {
            var work = false;
            while (_socket.Available > 0)
            {
                _socket.Receive(_received);
                Taken++;
                work |= _received[0] == 1;
            }

            return work;
        }

        public void Dispose()
        {
            _sender.Dispose();
            _socket.Dispose();
        }
    }
}
