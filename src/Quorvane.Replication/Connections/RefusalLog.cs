namespace Quorvane.Replication.Connections;

/// <summary>Counts what one peer sent that could not be taken: malformed messages, and calls it may not make.</summary>
internal sealed class RefusalLog
{
    /// <summary>The shortest time between two lines about one peer.</summary>
    public const double PeriodSeconds = 10;

    private readonly LogThrottle _throttle = new(PeriodSeconds);

    /// <summary>Counts one refusal and logs it if a line is due. Answers the refusals within the current period.</summary>
    public int Count(NetworkConnection connection, string reason)
    {
        if (_throttle.Count())
            EngineConsole.Warning($"Refused input from {connection}: {reason}{_throttle.TakeHeld()}");

        return _throttle.InPeriod;
    }

    public void ReportDrop(NetworkConnection connection, string reason)
    {
        EngineConsole.Warning($"Dropped {connection}: {_throttle.InPeriod} inputs refused within {PeriodSeconds} s, the last {reason}");
        _throttle.TakeHeld();
    }

    /// <summary>Reports the refusals that no line has counted yet, as the connection ends.</summary>
    public void ReportClose(NetworkConnection connection)
    {
        if (_throttle.Held > 0)
            EngineConsole.Warning($"Refused {_throttle.Held} more inputs from {connection} before it closed.");

        _throttle.TakeHeld();
    }
}
