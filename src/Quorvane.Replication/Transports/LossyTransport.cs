/*
 * Sits between a caller and an inner transport, acting as a transport to the one and a listener to
 * the other. Poll stores the caller's listener, polls the inner transport with this object as
 * listener, then hands over incoming packets that are due. Flush passes on due outgoing packets
 * before it flushes the inner transport. Held packets therefore move only during these two calls.
 */
namespace Quorvane.Replication.Transports;

/// <summary>Adds seeded delay and loss to both directions of another transport. The conditions may change at any moment.</summary>
public sealed class LossyTransport : ITransport, ITransportListener
{
    private readonly ITransport _inner;
    private readonly Func<DuplexConditions> _conditions;
    private readonly DelayLine _outgoing;
    private readonly DelayLine _incoming;
    private ITransportListener? _listener;

    public LossyTransport(ITransport inner, int seed, Func<DuplexConditions> conditions)
    {
        // Both lines draw from this one generator, so a packet's fate depends on the seed and the
        // order of draws in both directions.
        var random = new Random(seed);
        _inner = inner;
        _conditions = conditions;
        _outgoing = new DelayLine(random, () => conditions().Outgoing);
        _incoming = new DelayLine(random, () => conditions().Incoming);
    }

    // The inner transport's keep-alives pass beneath this one, so it would never notice a link that is dead only here.
    public bool DetectsSilence => _inner.DetectsSilence && _conditions().IsClean;

    public bool Listen(int port, int maxPeers) => _inner.Listen(port, maxPeers);

    public void Connect(string host, int port) => _inner.Connect(host, port);

    public void Send(int peer, ReadOnlySpan<byte> packet, bool reliable)
    {
        if (_outgoing.IsBypassed)
            _inner.Send(peer, packet, reliable);
        else
            _outgoing.Add(peer, packet.ToArray(), reliable);
    }

    public void Disconnect(int peer)
    {
        // The null entry queues behind reliable packets still held, so the inner link closes only
        // after they are handed over.
        if (_outgoing.IsBypassed)
            _inner.Disconnect(peer);
        else
            _outgoing.Add(peer, null, reliable: true);
    }

    public void Poll(ITransportListener listener)
    {
        _listener = listener;
        _inner.Poll(this);
        // Delays round up to the next poll: at one poll every 16 ms, a packet held for 100 ms
        // comes out at 112.
        while (_incoming.TakeDue() is { } packet)
        {
            if (packet.Bytes is null)
                listener.OnDisconnected(packet.Peer);
            else
                listener.OnReceived(packet.Peer, packet.Bytes, packet.Reliable);
        }
    }

    public void Flush()
    {
        while (_outgoing.TakeDue() is { } packet)
        {
            if (packet.Bytes is null)
                _inner.Disconnect(packet.Peer);
            else
                _inner.Send(packet.Peer, packet.Bytes, packet.Reliable);
        }

        _inner.Flush();
    }

    public void Dispose() => _inner.Dispose();

    void ITransportListener.OnConnected(int peer, string address) => _listener?.OnConnected(peer, address);

    void ITransportListener.OnReceived(int peer, ReadOnlyMemory<byte> packet, bool reliable)
    {
        // A held packet needs its own copy, because the inner transport's bytes are only valid
        // during this call.
        if (_incoming.IsBypassed)
            _listener?.OnReceived(peer, packet, reliable);
        else
            _incoming.Add(peer, packet.ToArray(), reliable);
    }

    void ITransportListener.OnDisconnected(int peer)
    {
        if (_incoming.IsBypassed)
            _listener?.OnDisconnected(peer);
        else
            _incoming.Add(peer, null, reliable: true);
    }
}
