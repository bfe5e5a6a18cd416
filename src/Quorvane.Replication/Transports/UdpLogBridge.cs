using LiteNetLib;

namespace Quorvane.Replication.Transports;

/// <summary>
/// Keeps the UDP library's complaints, which come from its own threads, off standard output. Anyone can send a socket
/// junk, and the library complains of each datagram, so the log gets the first complaint of each period, whole, and the
/// number of those that followed it.
/// </summary>
internal sealed class UdpLogBridge : INetLogger
{
    private const double PeriodSeconds = 10;

    private readonly Lock _lock = new();
    private string? _first;
    private int _count;

    // Read and written on the main thread only.
    private double _nextLine = double.NegativeInfinity;
    private int _unreported;

    public UdpLogBridge() => World.OnReset(Reset);

    public void WriteNet(NetLogLevel level, string text, params object[] args)
    {
        if (level != NetLogLevel.Error)
            return;

        lock (_lock)
        {
            _first ??= text;
            if (_count++ > 0)
                return;
        }

        MainThread.Post(Report);
    }

    private void Report()
    {
        string text;
        lock (_lock)
        {
            if (_first is null)
                return;

            (text, _unreported) = (_first, _unreported + _count - 1);
            (_first, _count) = (null, 0);
        }

        if (Clock.RealTime < _nextLine)
        {
            _unreported++;
            return;
        }

        var since = _unreported > 0 ? $" ({_unreported} more since the last report)" : "";
        EngineConsole.Warning($"UDP: {text}{since}");
        (_nextLine, _unreported) = (Clock.RealTime + PeriodSeconds, 0);
    }

    /// <summary>A new world has a clock of its own.</summary>
    private void Reset()
    {
        lock (_lock)
            (_first, _count) = (null, 0);

        (_nextLine, _unreported) = (double.NegativeInfinity, 0);
    }
}
