namespace Quorvane.Benchmarks.Matches;

/// <summary>Counts what a transport sends to each peer, adding the headers that it would carry over UDP.</summary>
internal sealed class MeteredTransport(ITransport inner) : ITransport
{
    /// <summary>The UDP library's header for a reliable message within a merged datagram; an unreliable one has less.</summary>
    private const int MessageHeader = 6;

    /// <summary>IPv4, UDP and the mark of a merged datagram, once for each frame that sends anything.</summary>
    private const int DatagramHeader = 29;

    private readonly HashSet<int> _addressed = [];

    public Dictionary<int, long> BytesByPeer { get; } = [];

    public bool DetectsSilence => inner.DetectsSilence;

    public bool Listen(int port, int maxPeers) => inner.Listen(port, maxPeers);

    public void Connect(string host, int port) => inner.Connect(host, port);

    public void Send(int peer, ReadOnlySpan<byte> packet, bool reliable)
    {
        var headers = MessageHeader + (_addressed.Add(peer) ? DatagramHeader : 0);
        BytesByPeer[peer] = BytesByPeer.GetValueOrDefault(peer) + packet.Length + headers;
        inner.Send(peer, packet, reliable);
    }

    public void Disconnect(int peer) => inner.Disconnect(peer);

    public void Poll(ITransportListener listener) => inner.Poll(listener);

    public void Flush()
    {
        _addressed.Clear();
        inner.Flush();
    }

    public void Dispose() => inner.Dispose();
}
