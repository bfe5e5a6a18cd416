using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quorvane.Engine.Time;

/// <summary>
/// Waits on a transport's sockets and on a wake from another thread at once: the wake is a datagram that this process
/// sends itself over loopback, the one thing besides a timeout that ends a wait on sockets.
/// </summary>
internal sealed class SocketWait : IDisposable
{
    private const int MicrosecondsPerMillisecond = 1000;

    private readonly IWatchedSockets _watched;
    private readonly Socket _bell = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly Socket _ringer = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly List<Socket> _ready = [];
    private readonly byte[] _drained = new byte[16];

    private static readonly byte[] Ringing = [1];

    public SocketWait(IWatchedSockets watched)
    {
        _watched = watched;
        _bell.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _bell.Blocking = false;
        _ringer.Connect(_bell.LocalEndPoint!);
    }

    public IWatchedSockets Watched => _watched;

    /// <summary>From any thread. A ring that comes after its wait has ended is drained by the next wait, which goes on waiting.</summary>
    public void Ring()
    {
        try
        {
            _ringer.Send(Ringing);
        }
        catch (ObjectDisposedException)
        {
            // The transport closed as the wake came: the wait it was for is over.
        }
    }

    /// <summary>True when the sockets left the main thread something to do or <paramref name="woken"/> was set.</summary>
    public bool Wait(int milliseconds, EventWaitHandle woken)
    {
        var started = Stopwatch.GetTimestamp();
        while (true)
        {
            if (woken.WaitOne(0))
                return true;

            var left = milliseconds - (int)Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            var wait = Math.Clamp(Math.Min(left, _watched.MillisecondsToDue), 0, int.MaxValue / MicrosecondsPerMillisecond);
            _ready.Clear();
            _ready.AddRange(_watched.Sockets);
            _ready.Add(_bell);
            Socket.Select(_ready, null, null, wait * MicrosecondsPerMillisecond);
            if (_ready.Remove(_bell))
                Drain();

            // Each look at a quiet socket is a call into the system; a wait that ran out with nothing due needs none.
            if ((_ready.Count > 0 || _watched.MillisecondsToDue == 0) && _watched.Service())
                return true;
            if (left <= 0)
                return woken.WaitOne(0);
        }
    }

    public void Dispose()
    {
        _ringer.Dispose();
        _bell.Dispose();
    }

    private void Drain()
    {
        while (_bell.Available > 0)
            _bell.Receive(_drained);
    }
}
