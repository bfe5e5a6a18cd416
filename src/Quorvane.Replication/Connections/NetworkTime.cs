namespace Quorvane.Replication.Connections;

/// <summary>The server's clock. A remote client estimates it from ping exchanges.</summary>
public static class NetworkTime
{
    private const double PingIntervalSeconds = 0.25;
    private const int Window = 9;

    /// <summary>An error above this is corrected at once; a smaller one is slewed away, so that time never runs backwards.</summary>
    private const double SnapSeconds = 0.1;
    private const double SlewPerSecond = 0.05;

    private static readonly (double RoundTrip, double Offset)[] Samples = new (double, double)[Window];
    private static int _sampleCount;
    private static double _offset;
    private static double _targetOffset;
    private static double _nextPing;

    static NetworkTime() => World.OnReset(Reset);

    /// <summary>Seconds on the server's clock.</summary>
    public static double Time => NetworkServer.Active ? Clock.RealTime : Clock.RealTime + _offset;

    /// <summary>The median of the recent round trips in seconds; 0 on a server or a host.</summary>
    public static double RoundTrip { get; private set; }

    public static int RoundTripMs => (int)Math.Round(RoundTrip * 1000);

    internal static void Reset()
    {
        _sampleCount = 0;
        _offset = _targetOffset = _nextPing = RoundTrip = 0;
    }

    internal static void Step(NetworkConnection server)
    {
        var slew = SlewPerSecond * Clock.UnscaledDeltaTime;
        _offset += Math.Clamp(_targetOffset - _offset, -slew, slew);
        if (Clock.RealTime >= _nextPing)
            Ping(server, NetworkChannel.Unreliable);
    }

    internal static void Ping(NetworkConnection server, NetworkChannel channel)
    {
        _nextPing = Clock.RealTime + PingIntervalSeconds;
        using var packet = Packet.Begin(SystemMessage.Ping);
        packet.WriteDouble(Clock.RealTime);
        packet.WriteBool(channel == NetworkChannel.Reliable);
        server.SendPacket(packet.Written, channel);
    }

    internal static void OnPing(NetworkConnection client, NetworkReader reader)
    {
        using var packet = Packet.Begin(SystemMessage.Pong);
        packet.WriteDouble(reader.ReadDouble());
        packet.WriteDouble(Clock.RealTime);
        client.SendPacket(packet.Written, reader.ReadBool() ? NetworkChannel.Reliable : NetworkChannel.Unreliable);
    }

    internal static void OnPong(NetworkConnection server, NetworkReader reader)
    {
        var now = Clock.RealTime;
        var roundTrip = now - reader.ReadDouble();
        var offset = reader.ReadDouble() + roundTrip / 2 - now;
        if (roundTrip < 0 || !double.IsFinite(offset))
            return;

        Samples[_sampleCount++ % Window] = (roundTrip, offset);
        Span<(double RoundTrip, double Offset)> recent = stackalloc (double, double)[Math.Min(_sampleCount, Window)];
        Samples.AsSpan(0, recent.Length).CopyTo(recent);
        recent.Sort();

        // The quickest exchange waited least on either leg, so its estimate is the best.
        _targetOffset = recent[0].Offset;
        RoundTrip = recent[(recent.Length - 1) / 2].RoundTrip;
        if (_sampleCount == 1 || Math.Abs(_targetOffset - _offset) > SnapSeconds)
            _offset = _targetOffset;
    }
}
