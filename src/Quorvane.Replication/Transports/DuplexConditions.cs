namespace Quorvane.Replication.Transports;

/// <summary>How badly a link behaves for what it receives and for what it sends. The default is a clean link.</summary>
public readonly record struct DuplexConditions(LinkConditions Incoming, LinkConditions Outgoing)
{
    public bool IsClean => this == default;

    public static implicit operator DuplexConditions(LinkConditions eachWay) => new(eachWay, eachWay);
}
