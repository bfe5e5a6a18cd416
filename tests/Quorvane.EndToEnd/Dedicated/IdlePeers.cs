using System.Net;
using LiteNetLib;

namespace Quorvane.EndToEnd.Dedicated;

/// <summary>UDP peers that complete the transport's handshake with a match server and then never say a word.</summary>
public sealed class IdlePeers : IDisposable
{
    private const string ProtocolKey = "quorvane/1";

    /// <summary>Often enough for the library's keep-alives; hundreds of peers at its default would load the machine.</summary>
    private const int UpdateIntervalMs = 100;

    private readonly List<NetManager> _managers = [];
    private readonly TaskCompletionSource _arrived = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _allGone = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly int _enough;
    private int _connected;
    private int _open;

    /// <param name="enough">How many the server lets in before <see cref="Arrived"/> completes.</param>
    public IdlePeers(int count, int enough, int port, Func<int, IPAddress> from)
    {
        _enough = enough;
        for (var i = 0; i < count; i++)
        {
            var events = new EventBasedNetListener();
            events.PeerConnectedEvent += _ => OnConnected();
            events.PeerDisconnectedEvent += (_, info) => OnDisconnected(info.Reason);

            // Events are raised on the library's own threads, so nobody has to poll for the keep-alives to go out.
            var manager = new NetManager(events) { UnsyncedEvents = true, UpdateTime = UpdateIntervalMs };
            _managers.Add(manager);
            manager.Start(from(i), IPAddress.IPv6Loopback, 0);
            manager.Connect(new IPEndPoint(IPAddress.Loopback, port), ProtocolKey);
        }
    }

    public Task Arrived => _arrived.Task;

    /// <summary>Completes once the server has closed every peer that it let in.</summary>
    public Task AllDropped => _allGone.Task;

    public void Dispose() => _managers.ForEach(manager => manager.Stop());

    private void OnConnected()
    {
        Interlocked.Increment(ref _open);
        if (Interlocked.Increment(ref _connected) >= _enough)
            _arrived.TrySetResult();
    }

    private void OnDisconnected(DisconnectReason reason)
    {
        if (reason is DisconnectReason.ConnectionRejected or DisconnectReason.ConnectionFailed)
            return;

        if (Interlocked.Decrement(ref _open) == 0 && Volatile.Read(ref _connected) >= _enough)
            _allGone.TrySetResult();
    }
}
