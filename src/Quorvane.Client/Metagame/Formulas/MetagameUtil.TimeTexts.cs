using System.Globalization;

namespace Quorvane.Client.Metagame.Formulas;

public static partial class MetagameUtil
{
    private const int MostDaysShownAsHours = 3;

    // "s" first: the size tag itself holds an "s", but none of the other letters.
    private static readonly string[] UnitLetters = ["s", "m", "h", "d"];

    public static string Days(int count) => WithUnit(count, 'd');

    public static string Hours(int count) => WithUnit(count, 'h');

    public static string Minutes(int count) => WithUnit(count, 'm');

    public static string Seconds(int count) => WithUnit(count, 's');

    /// <summary>The two largest units, such as "3h 5m"; the second is left out when it is 0.</summary>
    /// <remarks>Whole numbers throughout: in floating point, 3660 s fell a hair short of "1h 1m".</remarks>
    public static string PrettyStringFromSeconds(long totalSeconds)
    {
        var hours = (int)(totalSeconds / TimeSpan.SecondsPerHour);
        var minutes = (int)(totalSeconds % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute);
        var seconds = (int)(totalSeconds % TimeSpan.SecondsPerMinute);
        var (days, hoursOfDay) = Math.DivRem(hours, TimeSpan.HoursPerDay);

        if (days > 0)
            return hoursOfDay > 0 ? $"{Days(days)} {Hours(hoursOfDay)}" : Days(days);

        if (hours > 0)
            return minutes > 0 ? $"{Hours(hours)} {Minutes(minutes)}" : Hours(hours);

        if (minutes > 0)
            return seconds > 0 ? $"{Minutes(minutes)} {Seconds(seconds)}" : Minutes(minutes);

        return Seconds(seconds);
    }

    /// <summary>The largest unit alone.</summary>
    public static string SimplePrettyStringFromSeconds(long totalSeconds) => TimeSpan.FromSeconds((int)totalSeconds) switch
    {
        { Days: > MostDaysShownAsHours } span => Days(span.Days),
        { Days: 0, Hours: 0, Minutes: > 0 } span => Minutes(span.Minutes),
        { Days: 0, Hours: 0 } span => Seconds(span.Seconds),
        var span => Hours((int)span.TotalHours),
    };

    public static string PrettierStringFromSeconds(long totalSeconds, int size) =>
        ShortenTimeCharacters(PrettyStringFromSeconds(totalSeconds), size);

    public static string SimplePrettierStringFromSeconds(long totalSeconds, int size) =>
        ShortenTimeCharacters(SimplePrettyStringFromSeconds(totalSeconds), size);

    /// <summary>Sets the unit letters in another type size.</summary>
    public static string ShortenTimeCharacters(string str, int size) =>
        UnitLetters.Aggregate(str, (text, unit) => text.Replace(unit, $"<size={size}>{unit}</size>", StringComparison.Ordinal));

    private static string WithUnit(int count, char unit) => string.Create(CultureInfo.InvariantCulture, $"{count}{unit}");
}
