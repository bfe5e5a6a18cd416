namespace Quorvane.Replication.Transports;

/// <summary>One direction of a degraded link: holds packets back, loses unreliable ones and resends reliable ones in order.</summary>
internal sealed class DelayLine(Random random, Func<LinkConditions> conditions)
{
    private const double ResendMarginSeconds = 0.03;

    private readonly Queue<HeldPacket> _reliable = new();
    private readonly PriorityQueue<HeldPacket, (double Due, long Order)> _unreliable = new();
    private long _order;

    /// <summary>Whether a packet may skip the line without overtaking one that waits in it.</summary>
    public bool IsBypassed => conditions().IsClean && _reliable.Count == 0 && _unreliable.Count == 0;

    /// <summary>Null bytes stand for the end of the link.</summary>
    public void Add(int peer, byte[]? bytes, bool reliable)
    {
        var link = conditions();
        var due = Clock.RealTime + (link.DelayMs + random.NextDouble() * link.JitterMs) / 1000;
        var packet = new HeldPacket(peer, bytes, reliable) { Due = due };
        if (reliable)
            _reliable.Enqueue(packet);
        else if (!IsLost())
            _unreliable.Enqueue(packet, (due, _order++));
    }

    public HeldPacket? TakeDue()
    {
        var now = Clock.RealTime;
        while (_reliable.TryPeek(out var oldest) && oldest.Due <= now)
        {
            if (!IsLost())
                return _reliable.Dequeue();

            oldest.Due += 2 * conditions().DelayMs / 1000 + ResendMarginSeconds;
        }

        return _unreliable.TryPeek(out var next, out _) && next.Due <= now ? _unreliable.Dequeue() : null;
    }

    private bool IsLost() => random.NextDouble() * 100 < conditions().LossPercent;

    internal sealed record HeldPacket(int Peer, byte[]? Bytes, bool Reliable)
    {
        public double Due { get; set; }
    }
}
