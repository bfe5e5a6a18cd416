namespace Nelvox;

/// <summary>Converts between UTC times and counts since 1970, truncating toward zero.</summary>
public static class DateTimeExtensions
{
    public static long ToMillis(this DateTime time) => (time.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    public static long ToEpoch(this DateTime time) => time.ToMillis() / TimeSpan.MillisecondsPerSecond;

    public static DateTime FromEpoch(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
}
