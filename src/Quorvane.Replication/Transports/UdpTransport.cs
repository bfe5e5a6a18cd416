using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Quorvane.Replication.Transports;

/// <summary>
/// Reliable and unreliable packets over a UDP socket. A listener runs the library without its threads: the main thread
/// receives and sends itself, and watches the sockets while it waits, so a packet or a tick wakes one thread, not three.
/// </summary>
public sealed class UdpTransport : ITransport, IWatchedSockets
{
    private const string ProtocolKey = "quorvane/1";
    private const int NoPeer = 0;
    private const int UpdateIntervalMs = 10;

    /// <summary>Between the frames that flush it, a listener's library only resends and pings; a server steps no more often.</summary>
    private const int ListenerUpdateIntervalMs = 50;

    /// <summary>A listener without peers has nothing to resend or ping; the frame that accepts one flushes at once.</summary>
    private const int IdleUpdateIntervalMs = 1000;
    private const int MaxFragments = 128;
    private const double LingerSeconds = 0.5;

    /// <summary>Enough for the players of a match behind one router, each with a link that is still closing.</summary>
    private const int MaxPeersPerAddress = 8;

    private readonly WakingManager _manager;
    private readonly IPAddress? _loopback;
    private readonly Dictionary<int, NetPeer> _peers = [];
    private readonly Queue<(NetPeer Peer, double Due)> _closing = new();
    private readonly Dictionary<IPAddress, int> _accepted = [];
    private ITransportListener? _listener;
    private Task<IPAddress[]>? _lookup;
    private int _remotePort;
    private int _maxPeers;
    private bool _isListener;
    private IReadOnlyList<Socket> _sockets = [];
    private long _updated;

    // Whether a dialling client's library has anything to send at the next flush: a packet, an acknowledgement or a link
    // opening or closing. A listener sends at every flush itself, which costs nothing when there is nothing to send.
    private bool _hasWork;

    // The library reuses its own peer ids at once; ours stay unique for packets that are still held back.
    private int _lastPeer;

    private static readonly UdpLogBridge LogBridge = new();

    /// <summary>The key as a dialling library writes it into its request.</summary>
    private static readonly byte[] WrittenKey = NetDataWriter.FromString(ProtocolKey).CopyData();

    public UdpTransport(bool loopbackOnly = false)
        : this(loopbackOnly ? IPAddress.Loopback : null)
    {
    }

    /// <summary>Listens on <paramref name="loopback"/> alone, and on IPv4's too for IPv6's; null listens on every interface.</summary>
    public UdpTransport(IPAddress? loopback)
    {
        // The library's logger is one for the process; worlds in tests each load their own bridge, and the latest one hears it.
        NetDebug.Logger = LogBridge;
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += OnRequest;
        events.PeerConnectedEvent += OnConnected;
        events.NetworkReceiveEvent += (peer, reader, _, method) => OnReceived(peer, reader, method);
        events.PeerDisconnectedEvent += (peer, _) => OnDisconnected(peer);
        _loopback = loopback;
        _manager = new WakingManager(events)
        {
            AutoRecycle = true,
            UpdateTime = UpdateIntervalMs,
            DisconnectTimeout = (int)(Network.SilenceLimitSeconds * 1000),
            MaxFragmentsCount = MaxFragments,
            IPv6Enabled = loopback is null or { AddressFamily: AddressFamily.InterNetworkV6 } && Socket.OSSupportsIPv6,
        };
    }

    public bool DetectsSilence => true;

    /// <summary>The port in use, which the system chooses when asked to listen on 0.</summary>
    public int LocalPort => _manager.LocalPort;

    IReadOnlyList<Socket> IWatchedSockets.Sockets => _sockets;

    int IWatchedSockets.MillisecondsToDue => Math.Max(0, _manager.UpdateTime - (int)Stopwatch.GetElapsedTime(_updated).TotalMilliseconds);

    public bool Listen(int port, int maxPeers)
    {
        _maxPeers = maxPeers;
        _isListener = true;
        KeepPace();
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            return false;

        var (v4, v6) = _loopback switch
        {
            null => (IPAddress.Any, IPAddress.IPv6Any),
            { AddressFamily: AddressFamily.InterNetwork } => (_loopback, IPAddress.IPv6Loopback),
            _ => (IPAddress.Loopback, _loopback),
        };
        if (!_manager.StartThreadless(v4, v6, port))
            return false;

        // The library goes on without IPv6 where it cannot bind it; players told an IPv6 loopback would find nobody there.
        if (_loopback is { AddressFamily: AddressFamily.InterNetworkV6 } && _manager.Sockets.Count < 2)
        {
            _manager.Stop();
            return false;
        }

        _sockets = _manager.Sockets;
        _updated = Stopwatch.GetTimestamp();
        MainThread.Watch(this);
        return true;
    }

    public void Connect(string host, int port)
    {
        _remotePort = port;
        _lookup = IPAddress.TryParse(host, out var address)
            ? Task.FromResult<IPAddress[]>([address])
            : Task.Run(() => Dns.GetHostAddressesAsync(host));
    }

    public void Send(int peer, ReadOnlySpan<byte> packet, bool reliable)
    {
        if (!_peers.TryGetValue(peer, out var target))
            return;

        _hasWork = true;
        if (reliable)
            target.Send(packet, DeliveryMethod.ReliableOrdered);
        else if (packet.Length <= target.GetMaxSinglePacketSize(DeliveryMethod.Unreliable))
            target.Send(packet, DeliveryMethod.Unreliable);
        else
            target.Send(packet, DeliveryMethod.ReliableUnordered); // Only reliable packets can be split.
    }

    public void Disconnect(int peer)
    {
        // Closing at once would discard reliable packets that are still on their way.
        if (_peers.Remove(peer, out var target))
        {
            _closing.Enqueue((target, Clock.RealTime + LingerSeconds));
            _hasWork = true;
        }
    }

    public void Poll(ITransportListener listener)
    {
        _listener = listener;
        if (_lookup is { IsCompleted: true } lookup)
        {
            _lookup = null;
            if (!Dial(lookup))
                listener.OnDisconnected(NoPeer);
        }

        while (_closing.TryPeek(out var next) && next.Due <= Clock.RealTime)
        {
            _closing.Dequeue().Peer.Disconnect();
            _hasWork = true;
        }

        if (!_manager.IsRunning)
            return;

        _manager.Receive();
        _manager.RunEvents();
    }

    /// <summary>
    /// Has the library send at once what was queued since the last flush. A flush with nothing queued leaves its thread
    /// asleep: its own pace still resends and pings.
    /// </summary>
    public void Flush()
    {
        if (_isListener)
            Update();
        else if (_hasWork && _manager.IsRunning)
            _manager.TriggerUpdate();
        _hasWork = false;
    }

    bool IWatchedSockets.Service()
    {
        _manager.Receive();
        if (((IWatchedSockets)this).MillisecondsToDue == 0)
            Update();
        return _manager.HasWork;
    }

    public void Dispose()
    {
        MainThread.Unwatch(this);
        _lookup = null;
        _peers.Clear();
        _accepted.Clear();
        _manager.Stop(sendDisconnectMessages: true);
    }

    /// <summary>Resends, pings and sends what was queued: the work of the library's sending thread, which a listener runs without.</summary>
    private void Update()
    {
        if (!_manager.IsRunning)
            return;

        var now = Stopwatch.GetTimestamp();
        _manager.ManualUpdate((float)Stopwatch.GetElapsedTime(_updated, now).TotalMilliseconds);
        _updated = now;
    }

    /// <summary>
    /// The address that answers for <paramref name="address"/>: an IPv4 address written as IPv6 answers from IPv4, and
    /// loopback named with a zone (::1%lo) from loopback without one, since it is one interface.
    /// </summary>
    public static IPAddress AsAnswered(IPAddress address)
    {
        address = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        var unzoned = new IPAddress(address.GetAddressBytes());
        return IPAddress.IsLoopback(unzoned) ? unzoned : address;
    }

    private bool Dial(Task<IPAddress[]> lookup)
    {
        if (lookup.Exception is not null || lookup.Result.Length == 0 || _remotePort is <= IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            return false;

        var address = Array.Find(lookup.Result, found => found.AddressFamily == AddressFamily.InterNetwork) ?? lookup.Result[0];

        // The library takes an answer only from the very address it dialled.
        address = AsAnswered(address);
        _hasWork = true;
        var bound = _loopback is not null ? _manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0) : _manager.Start(0);
        return bound && _manager.Connect(new IPEndPoint(address, _remotePort), ProtocolKey) is not null;
    }

    private void OnRequest(ConnectionRequest request)
    {
        var address = request.RemoteEndPoint.Address;
        var fromThere = _accepted.GetValueOrDefault(address);

        // Never a plain rejection: the library keeps a peer for it without channels, which faults on its next datagram.
        if (_manager.ConnectedPeersCount >= _maxPeers || fromThere >= MaxPeersPerAddress
            || !HasProtocolKey(request.Data))
        {
            request.RejectForce();
            return;
        }

        // Counted until the library reports the peer gone, which it does for a link that is still closing too.
        request.Accept();
        _accepted[address] = fromThere + 1;
        _hasWork = true;
    }

    /// <summary>
    /// Compares bytes, not text: decoding throws on bytes that are not UTF-8, and a request that throws here is neither
    /// accepted nor refused, so that the library holds it and its sender cannot connect again.
    /// </summary>
    private static bool HasProtocolKey(NetDataReader data) => data.GetRemainingBytesSpan().StartsWith(WrittenKey);

    private void OnConnected(NetPeer peer)
    {
        _hasWork = true;
        peer.Tag = ++_lastPeer;
        _peers[_lastPeer] = peer;
        KeepPace();
        _listener?.OnConnected(_lastPeer, peer.Address.ToString());
    }

    private void OnReceived(NetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        // A reliable message is acknowledged at the next flush, before the sender thinks of sending it again.
        _hasWork |= method != DeliveryMethod.Unreliable;
        if (peer.Tag is int id && _peers.ContainsKey(id))
            _listener?.OnReceived(id, reader.RawData.AsMemory(reader.Position, reader.AvailableBytes), method != DeliveryMethod.Unreliable);
    }

    private void OnDisconnected(NetPeer? peer)
    {
        if (peer is not null && _accepted.TryGetValue(peer.Address, out var fromThere))
        {
            if (fromThere > 1)
                _accepted[peer.Address] = fromThere - 1;
            else
                _accepted.Remove(peer.Address);
        }

        var id = peer?.Tag as int? ?? NoPeer;
        _hasWork = true;
        KeepPace();
        if (id == NoPeer || _peers.Remove(id))
            _listener?.OnDisconnected(id);
    }

    /// <summary>Wakes a listener's library seldom, and hardly at all while nobody is connected; a dialling client keeps the quick pace.</summary>
    private void KeepPace()
    {
        if (_isListener)
            _manager.UpdateTime = _manager.ConnectedPeersCount == 0 ? IdleUpdateIntervalMs : ListenerUpdateIntervalMs;
    }
}
