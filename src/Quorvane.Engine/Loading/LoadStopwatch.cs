namespace Quorvane.Engine.Loading;

/// <summary>Measures real time on the world's clock from its creation until it is stopped.</summary>
public sealed class LoadStopwatch
{
    private readonly double _startedAt = Clock.RealTime;
    private double? _stoppedAt;

    public bool IsRunning => _stoppedAt is null;

    public TimeSpan Elapsed => TimeSpan.FromSeconds((_stoppedAt ?? Clock.RealTime) - _startedAt);

    public void Stop() => _stoppedAt ??= Clock.RealTime;
}
