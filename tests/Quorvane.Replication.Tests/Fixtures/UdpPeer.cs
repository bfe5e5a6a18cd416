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

    public UdpPeer(string from, int port)
    {
        var events = new EventBasedNetListener();
        events.PeerConnectedEvent += _ => _isConnected = true;
        events.PeerDisconnectedEvent += (_, _) => (_isConnected, _hasEnded) = (false, true);

        // Raised on the library's thread, so the test need not poll this end.
        _manager = new NetManager(events) { UnsyncedEvents = true };
        _manager.Start(IPAddress.Parse(from), IPAddress.IPv6Loopback, 0);
        _manager.Connect(new IPEndPoint(IPAddress.Loopback, port), ProtocolKey);
    }

    public bool IsConnected => _isConnected;

    /// <summary>Refused, or connected and then closed.</summary>
    public bool HasEnded => _hasEnded;

    public void Dispose() => _manager.Stop();
}
