/*
 * Converts a clock's whole seconds, so the milliseconds come in steps of 1000: 5 seconds give
 * 5000.
 */
using Nelvox;

namespace Quorvane.Client.Metagame.Clocks;

/// <summary>A clock's time in other units.</summary>
public static class ClockExtensions
{
    public static long NowInMilliseconds(this IClock clock) => clock.Now() * TimeSpan.MillisecondsPerSecond;

    public static DateTime ToDateTime(this IClock clock) => DateTimeExtensions.FromEpoch(clock.Now());
}
