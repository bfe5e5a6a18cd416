namespace Quorvane.Desktop.Platform;

/// <summary>
/// Tells one request to stop from the next. A launcher passes its own signal on to the game, and a session's end or a
/// service manager signals the whole process group, so a single request often arrives as several signals at once. Only a
/// signal that comes later than that says the first request was not enough and the game hangs.
/// </summary>
internal sealed class StopRequests
{
    /// <summary>Signals within this many milliseconds of the first are copies of it.</summary>
    public const long TogetherMilliseconds = 2000;

    private readonly Lock _lock = new();
    private long? _firstAt;

    public bool IsRequested
    {
        get
        {
            lock (_lock)
                return _firstAt is not null;
        }
    }

    /// <summary>Takes a signal that came at the given moment of a monotonic clock, and answers whether it ends the game at once.</summary>
    public bool EndsAtOnce(long milliseconds)
    {
        lock (_lock)
        {
            _firstAt ??= milliseconds;
            return milliseconds - _firstAt.Value >= TogetherMilliseconds;
        }
    }
}
