using Nelvox;

namespace Quorvane.Client.Metagame.Clocks;

/// <summary>
/// The clock of the chest timers: it starts at the trusted time and runs on with it, so that a moved device clock neither
/// opens a chest early nor lowers the gems its wait costs.
/// </summary>
/// <param name="safeReference">The trusted time, in milliseconds since 1970.</param>
public sealed class SafeClock(long safeReference) : IClock
{
    private readonly long _offset = MillisecondsSinceEpoch() - safeReference;

    public static long MillisecondsSinceEpoch() => AppDateTime.UtcNow.ToMillis();

    public long Now() => (MillisecondsSinceEpoch() - _offset) / TimeSpan.MillisecondsPerSecond;
}
