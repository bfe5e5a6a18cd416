using Quorvane.Engine.Time;

namespace Quorvane.Engine.Diagnostics;

/// <summary>
/// Lets one log line through each period and counts what was held back, so that what a peer can repeat as fast as its
/// link allows costs a line per period, never a line each.
/// Not safe across threads: <see cref="ThrottledLine"/> is.
/// </summary>
/// <param name="seconds">The time on which periods are counted; the world's real time by default.</param>
public sealed class LogThrottle(double periodSeconds, Func<double>? seconds = null)
{
    private readonly Func<double> _seconds = seconds ?? (() => Clock.RealTime);
    private double _periodStart = double.NegativeInfinity;

    /// <summary>Events within the current period, the one that began it included.</summary>
    public int InPeriod { get; private set; }

    /// <summary>Events since the last line that no line has counted yet.</summary>
    public int Held { get; private set; }

    /// <summary>Counts an event; true when it begins a period and so deserves a line.</summary>
    public bool Count()
    {
        var now = _seconds();
        if (now - _periodStart < periodSeconds)
        {
            InPeriod++;
            Held++;
            return false;
        }

        (_periodStart, InPeriod) = (now, 1);
        return true;
    }

    /// <summary>Counts events that are to be told of in the next line.</summary>
    public void Hold(int events) => Held += events;

    /// <summary>The note for a line on those held back, who count as told from now on.</summary>
    public string TakeHeld()
    {
        var note = Held > 0 ? $" ({Held} more since the last report)" : "";
        Held = 0;
        return note;
    }

    public void Reset() => (_periodStart, InPeriod, Held) = (double.NegativeInfinity, 0, 0);
}
