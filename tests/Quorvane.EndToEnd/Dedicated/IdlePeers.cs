using System.Net;
using LiteNetLib;

namespace Quorvane.EndToEnd.Dedicated;

/// <summary>
/// UDP peers that complete the transport's handshake with a match server and then never say a word; some come back as soon
/// as they are dropped.
/// </summary>
public sealed class IdlePeers : IDisposable
{
    private const string ProtocolKey = "quorvane/1";

    /// <summary>Often enough for the library's keep-alives; hundreds of peers at its default would load the machine.</summary>
    private const int UpdateIntervalMs = 100;

    private readonly List<NetManager> _managers = [];
    private readonly TaskCompletionSource _arrived = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _allGone = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly int _enough;
    private readonly bool _comeBack;
    private readonly IPEndPoint _server;
    private volatile bool _disposed;
    private int _connected;
    private int _open;

    /// <param name="enough">How many connections the server lets in before <see cref="Arrived"/> completes.</param>
    /// <param name="comeBack">Whether a peer connects again as soon as it is dropped or refused.</param>
    public IdlePeers(int count, int enough, int port, Func<int, IPAddress> from, bool comeBack = false)
    {
        _enough = enough;
        _comeBack = comeBack;
        _server = new IPEndPoint(IPAddress.Loopback, port);
        for (var i = 0; i < count; i++)
        {
            var events = new EventBasedNetListener();
            events.PeerConnectedEvent += _ => OnConnected();
            // Events are raised on the library's own threads, so nobody has to poll for the keep-alives to go out.
            var manager = new NetManager(events) { UnsyncedEvents = true, UpdateTime = UpdateIntervalMs };
            events.PeerDisconnectedEvent += (_, info) => OnDisconnected(manager, info.Reason);
            _managers.Add(manager);
            manager.Start(from(i), IPAddress.IPv6Loopback, 0);
            manager.Connect(_server, ProtocolKey);
        }
    }

    public Task Arrived => _arrived.Task;

    /// <summary>Completes once the server has closed every peer that it let in.</summary>
    public Task AllDropped => _allGone.Task;

    public void Dispose()
    {
        _disposed = true;
        _managers.ForEach(manager => manager.Stop());
    }

    private void OnConnected()
    {
        Interlocked.Increment(ref _open);
        if (Interlocked.Increment(ref _connected) >= _enough)
            _arrived.TrySetResult();
    }

    private void OnDisconnected(NetManager manager, DisconnectReason reason)
    {
        // Not on the library's thread, which is still busy with the peer that went.
        if (_comeBack && !_disposed)
            Task.Run(() => manager.Connect(_server, ProtocolKey));

        if (reason is DisconnectReason.ConnectionRejected or DisconnectReason.ConnectionFailed)
            return;

        if (Interlocked.Decrement(ref _open) == 0 && Volatile.Read(ref _connected) >= _enough)
            _allGone.TrySetResult();
    }
}
