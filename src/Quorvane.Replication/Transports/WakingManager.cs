using System.Collections.Concurrent;
using LiteNetLib;

namespace Quorvane.Replication.Transports;

/// <summary>
/// The library's manager, made to keep each event for the main thread itself and to wake a host that waits only once the
/// event is kept. Woken as the datagram came in, the host could look before the library had made a message of it; the
/// message then waited for the next tick.
/// </summary>
internal sealed class WakingManager : NetManager
{
    private readonly ConcurrentQueue<NetEvent> _kept = new();

    public WakingManager(INetEventListener listener)
        : base(listener) =>
        UnsyncedEvents = true;

    /// <summary>Hands the events kept so far to the listener, in the order they came, on the calling thread.</summary>
    public void RunEvents()
    {
        for (var left = _kept.Count; left > 0 && _kept.TryDequeue(out var kept); left--)
            base.ProcessEvent(kept);
    }

    /// <summary>
    /// Called on the library's threads as each event is made. A new round trip time gives the main thread nothing to do;
    /// a server woken for each would wake at its peers' every ping.
    /// </summary>
    protected override void ProcessEvent(NetEvent evt)
    {
        _kept.Enqueue(evt);
        if (evt.Type != NetEvent.EType.ConnectionLatencyUpdated)
            MainThread.Wake();
    }
}
