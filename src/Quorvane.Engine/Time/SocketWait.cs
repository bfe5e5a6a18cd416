using System.Diagnostics;
using System.Net.Sockets;

namespace Quorvane.Engine.Time;

/// <summary>
/// Waits on a transport's sockets and on a wake from another thread at once: the wake is a byte that this process sends
/// itself on a socket of its own, the one thing besides a timeout that ends a wait on sockets.
/// </summary>
internal sealed class SocketWait : IDisposable
{
    private const int MicrosecondsPerMillisecond = 1000;

    private readonly IWatchedSockets _watched;
    private readonly Doorbell _doorbell;
    private readonly List<Socket> _ready = [];

    public SocketWait(IWatchedSockets watched)
        : this(watched, Doorbell.Open())
    {
    }

    internal SocketWait(IWatchedSockets watched, Doorbell doorbell)
    {
        _watched = watched;
        _doorbell = doorbell;
    }

    public IWatchedSockets Watched => _watched;

    /// <summary>From any thread. A ring that comes after its wait has ended is drained by the next wait, which goes on waiting.</summary>
    public void Ring() => _doorbell.Ring();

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
            _ready.Add(_doorbell.Bell);
            Socket.Select(_ready, null, null, wait * MicrosecondsPerMillisecond);
            if (_ready.Remove(_doorbell.Bell))
                _doorbell.Drain();

            // Each look at a quiet socket is a call into the system; a wait that ran out with nothing due needs none.
            if ((_ready.Count > 0 || _watched.MillisecondsToDue == 0) && _watched.Service())
                return true;
            if (left <= 0)
                return woken.WaitOne(0);
        }
    }

    public void Dispose() => _doorbell.Dispose();
}
