using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using LiteNetLib;

namespace Quorvane.Replication.Transports;

/// <summary>
/// The library's manager, made to keep each event for the main thread itself and to wake a host that waits only once the
/// event is kept. Woken as the datagram came in, the host could look before the library had made a message of it; the
/// message then waited for the next tick. Started without threads, it receives and sends only when the main thread asks.
/// </summary>
internal sealed class WakingManager : NetManager
{
    private readonly ConcurrentQueue<NetEvent> _kept = new();
    private bool _threadless;

    public WakingManager(INetEventListener listener)
        : base(listener) =>
        UnsyncedEvents = true;

    /// <summary>Whether an event kept since the last <see cref="RunEvents"/> gives the main thread something to do.</summary>
    public bool HasWork { get; private set; }

    /// <summary>The sockets the library bound, for a main thread that waits on them itself.</summary>
    public IReadOnlyList<Socket> Sockets => SocketV6(this) is { } v6 ? [SocketV4(this)!, v6] : [SocketV4(this)!];

    /// <summary>Binds without the library's receiving and sending threads: <see cref="Receive"/> and <c>ManualUpdate</c> do their work.</summary>
    public bool StartThreadless(System.Net.IPAddress v4, System.Net.IPAddress v6, int port)
    {
        _threadless = true;
        return Start(v4, v6, port, manualMode: true);
    }

    /// <summary>Reads what has come, on the calling thread; without threads of the library's own, nothing else does.</summary>
    public void Receive()
    {
        if (_threadless && IsRunning)
            PollEvents();
    }

    /// <summary>Hands the events kept so far to the listener, in the order they came, on the calling thread.</summary>
    public void RunEvents()
    {
        HasWork = false;
        for (var left = _kept.Count; left > 0 && _kept.TryDequeue(out var kept); left--)
            base.ProcessEvent(kept);
    }

    /// <summary>
    /// Called as each event is made, on the library's threads or, without them, on the main thread. A new round trip time
    /// gives the main thread nothing to do; a server woken for each would wake at its peers' every ping.
    /// </summary>
    protected override void ProcessEvent(NetEvent evt)
    {
        _kept.Enqueue(evt);
        if (evt.Type == NetEvent.EType.ConnectionLatencyUpdated)
            return;

        HasWork = true;
        if (!_threadless)
            MainThread.Wake();
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_udpSocketv4")]
    private static extern ref Socket? SocketV4(LiteNetManager manager);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_udpSocketv6")]
    private static extern ref Socket? SocketV6(LiteNetManager manager);
}
