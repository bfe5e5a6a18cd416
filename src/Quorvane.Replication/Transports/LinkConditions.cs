namespace Quorvane.Replication.Transports;

/// <summary>How badly a link behaves in each direction. The default is a clean link.</summary>
public readonly record struct LinkConditions(float DelayMs, float JitterMs = 0, float LossPercent = 0)
{
    public bool IsClean => this == default;
}
