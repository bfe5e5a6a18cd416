namespace Quorvane.Engine.Time;

/// <summary>The one source behind game time, real time, timers and the networked clock.</summary>
public interface ITimeSource
{
    /// <summary>Seconds from any fixed moment; never runs backwards.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }
}
