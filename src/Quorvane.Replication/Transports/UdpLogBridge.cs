using System.Globalization;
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
    private readonly LogThrottle _throttle = new(PeriodSeconds); // Main thread only.
    private string? _first;
    private int _count;

    public UdpLogBridge() => World.OnReset(Reset);

    public void WriteNet(NetLogLevel level, string text, params object[] args)
    {
        if (level != NetLogLevel.Error)
            return;

        lock (_lock)
        {
            _first ??= Filled(text, args);
            if (_count++ > 0)
                return;
        }

        MainThread.Post(Report);
    }

    private void Report()
    {
        string text;
        int count;
        lock (_lock)
        {
            if (_first is null)
                return;

            (text, count) = (_first, _count);
            (_first, _count) = (null, 0);
        }

        if (_throttle.Count())
            EngineConsole.Warning($"UDP: {text}{_throttle.TakeHeld()}");

        _throttle.Hold(count - 1);
    }

    /// <summary>The library words some complaints as a format with the values that fill it.</summary>
    private static string Filled(string text, object[] args)
    {
        if (args.Length == 0)
            return text;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return $"{text} ({string.Join(", ", args)})";
        }
    }

    /// <summary>A new world has a clock of its own.</summary>
    private void Reset()
    {
        lock (_lock)
            (_first, _count) = (null, 0);

        _throttle.Reset();
    }
}
