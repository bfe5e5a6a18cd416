namespace Quorvane.Simulation.Movement.Locks;

/// <summary>The ticks a lock covers, both ends included.</summary>
public readonly record struct LockInterval(int BeginTick, int EndTick)
{
    /// <summary>The end of a lock that lasts until it is removed.</summary>
    public const int Endless = int.MaxValue;

    public bool Covers(int tick) => BeginTick <= tick && tick <= EndTick;
}
