namespace Quorvane.Replication.Connections;

/// <summary>One end's handle on the other: a client as the server sees it, or the server as a client sees it.</summary>
public sealed class NetworkConnection
{
    private readonly Link _link;
    private readonly RefusalLog _refusals = new();

    internal NetworkConnection(Link link, int peer, int id, string address)
    {
        _link = link;
        Peer = peer;
        Id = id;
        Address = address;
        OpenedAt = LastHeard = Clock.RealTime;
    }

    public int Id { get; }

    public string Address { get; }

    public bool IsConnected { get; internal set; } = true;

    /// <summary>The real time at which the connection opened.</summary>
    public double OpenedAt { get; }

    /// <summary>Nothing is spawned for a connection until it is ready.</summary>
    public bool IsReady { get; internal set; }

    /// <summary>Whether both ends are in this process.</summary>
    public bool IsLocal => _link.IsLocal;

    public NetworkIdentity? Player
    {
        get => field.OrNull();
        internal set;
    }

    internal int Peer { get; }

    /// <summary>The real time of the last message from the other end, pings included.</summary>
    public double LastHeard { get; internal set; }

    public void Send<T>(T message, NetworkChannel channel = NetworkChannel.Reliable)
        where T : INetworkMessage<T>
    {
        using var packet = Packet.Of(message);
        SendPacket(packet.Written, channel);
    }

    /// <summary>Sends bytes that already begin with their message id.</summary>
    public void SendPacket(ReadOnlySpan<byte> packet, NetworkChannel channel = NetworkChannel.Reliable)
    {
        if (IsConnected)
            _link.Transport.Send(Peer, packet, channel is NetworkChannel.Reliable or NetworkChannel.ReliableBatched);
    }

    /// <summary>Closes the connection behind what was already sent, and raises the disconnection on this end.</summary>
    public void Disconnect() => _link.Drop(this);

    /// <summary>Notes input from the peer that was not taken. A server drops a remote peer that keeps sending it.</summary>
    internal void Refuse(string reason)
    {
        var refused = _refusals.Count(this, reason);
        if (!_link.DropsFlooders || refused <= NetworkServer.RefusalLimit || !IsConnected)
            return;

        _refusals.ReportDrop(this, reason);
        Disconnect();
    }

    /// <summary>Reports the refusals that were counted but not yet logged.</summary>
    internal void ReportRefusals() => _refusals.ReportClose(this);

    public override string ToString() => $"connection {Id} ({Address})";
}
