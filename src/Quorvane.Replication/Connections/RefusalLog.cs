namespace Quorvane.Replication.Connections;

/// <summary>
/// Counts what one peer sent that could not be taken: malformed messages, and calls it may not make. A peer can send
/// them as fast as its link allows, so the log gets the first of each period and the count of the rest, never a line each.
/// </summary>
internal sealed class RefusalLog
{
    /// <summary>The shortest time between two lines about one peer.</summary>
    public const double PeriodSeconds = 10;

    private double _periodStart = double.NegativeInfinity;
    private int _inPeriod;
    private int _unreported;

    /// <summary>Counts one refusal and logs it if a line is due. Answers the refusals within the current period.</summary>
    public int Count(NetworkConnection connection, string reason)
    {
        if (Clock.RealTime - _periodStart < PeriodSeconds)
        {
            _unreported++;
            return ++_inPeriod;
        }

        EngineConsole.Warning($"Refused input from {connection}: {reason}{Since()}");
        (_periodStart, _inPeriod, _unreported) = (Clock.RealTime, 1, 0);
        return _inPeriod;
    }

    public void ReportDrop(NetworkConnection connection, string reason)
    {
        EngineConsole.Warning($"Dropped {connection}: {_inPeriod} inputs refused within {PeriodSeconds} s, the last {reason}");
        _unreported = 0;
    }

    /// <summary>Reports the refusals that no line has counted yet, as the connection ends.</summary>
    public void ReportClose(NetworkConnection connection)
    {
        if (_unreported > 0)
            EngineConsole.Warning($"Refused {_unreported} more inputs from {connection} before it closed.");

        _unreported = 0;
    }

    private string Since() => _unreported > 0 ? $" ({_unreported} more since the last report)" : "";
}
