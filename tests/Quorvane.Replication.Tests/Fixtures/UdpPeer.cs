using System.Net;
using LiteNetLib;

namespace Quorvane.Replication.Tests.Fixtures;

/// <summary>A peer of the transport's library alone, which can connect from any loopback address.</summary>
public sealed class UdpPeer : IDisposable
{
    private const string ProtocolKey = "quorvane/1";

    private readonly NetManager _manager;
    private volatile bool _isConnected;
    private volatile bool _hasEnded;
    private int _pongs;

    /// <param name="pingMs">How often the library pings the other end on its own.</param>
    /// <param name="fromPort">The local port, which the system chooses when it is 0.</param>
    public UdpPeer(string from, int port, int pingMs = 1000, int fromPort = 0)
    {
        var events = new EventBasedNetListener();
        events.PeerConnectedEvent += _ => _isConnected = true;
        events.PeerDisconnectedEvent += (_, _) => (_isConnected, _hasEnded) = (false, true);
        events.NetworkLatencyUpdateEvent += (_, _) => Interlocked.Increment(ref _pongs);

        // Raised on the library's thread, so the test need not poll this end. Over IPv4 alone: the same port may be taken
        // on the IPv6 loopback.
        _manager = new NetManager(events) { UnsyncedEvents = true, PingInterval = pingMs, IPv6Enabled = false };
        _manager.Start(IPAddress.Parse(from), IPAddress.IPv6Loopback, fromPort);
        _manager.Connect(new IPEndPoint(IPAddress.Loopback, port), ProtocolKey);
    }

    public bool IsConnected => _isConnected;

    /// <summary>How many of the library's pings the other end has answered.</summary>
    public int Pongs => Volatile.Read(ref _pongs);

    /// <summary>Refused, or connected and then closed.</summary>
    public bool HasEnded => _hasEnded;

    /// <summary>Bytes that the other end takes for a message of ours.</summary>
    public void Send(byte[] message) => _manager.FirstPeer.Send(message, DeliveryMethod.Unreliable);

    public void Dispose() => _manager.Stop();
}
