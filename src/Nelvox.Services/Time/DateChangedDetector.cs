using System.Globalization;
using System.Text.RegularExpressions;

namespace Nelvox;

/// <summary>Notices a reboot or a change of the device clock: both move the boot time.</summary>
public sealed partial class DateChangedDetector
{
    public static readonly TimeSpan Threshold = TimeSpan.FromSeconds(10);

    private const string BootKey = "AppDateTimeBoot";
    private const int BuddhistEra = 543;

    // Dari of Afghanistan writes in the Persian calendar too, but the system lists it under no name of its own.
    private const string Dari = "prs-AF";

    // Whole seconds of UTC in no culture's form, since the player may change language between two runs. Without a zone
    // designator, so that an earlier build, should the player go back to one, reads the same digits in any culture.
    private const string BootFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss";

    private DateTime _lastTrustableBootTime;

    public DateChangedDetector() => _lastTrustableBootTime = ReadBootTime(Preferences.GetString(BootKey, ""));

    public void ValidateDate()
    {
        _lastTrustableBootTime = BootTimePlugin.GetUtcBootTime();
        Preferences.SetString(BootKey, _lastTrustableBootTime.ToString(BootFormat, CultureInfo.InvariantCulture));
    }

    public bool IsDateSameSinceLastValidation() =>
        (_lastTrustableBootTime - BootTimePlugin.GetUtcBootTime()).Duration() < Threshold;

    private static DateTime ReadBootTime(string stored)
    {
        const DateTimeStyles AsUtc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;
        if (DateTime.TryParseExact(stored, BootFormat, CultureInfo.InvariantCulture, AsUtc, out var bootTime))
            return bootTime;

        return stored.Length == 0 ? DateTime.MinValue : ReadCultureBootTime(stored);
    }

    /// <summary>
    /// Earlier builds wrote the boot time in the form of the language of the day, which may not be today's. It is read first
    /// as the language of today writes it, calendar and all; where that is not the time written, it is read in the languages
    /// whose calendars are neither the Gregorian nor the Buddhist one, and by its six numbers alone: its date in some order of
    /// day, month and year, then its time, on a 24- or a 12-hour clock, with the year maybe of the Buddhist era. Of all those
    /// readings, the one nearest the present boot time is the one that was written.
    /// </summary>
    private static DateTime ReadCultureBootTime(string stored)
    {
        var bootTime = BootTimePlugin.GetUtcBootTime();
        var own = ReadIn(stored, CultureInfo.CurrentCulture);
        if ((own - bootTime).Duration() < Threshold)
            return own;

        var nearest = own;
        foreach (var reading in OtherCalendars().Select(culture => ReadIn(stored, culture)).Concat(ReadNumbers(stored)))
        {
            if ((reading - bootTime).Duration() < (nearest - bootTime).Duration())
                nearest = reading;
        }

        return nearest;
    }

    /// <summary>The time as the culture's general form writes it, in its own calendar; the least time where it is not one.</summary>
    private static DateTime ReadIn(string stored, CultureInfo? culture)
    {
        const DateTimeStyles AsUtc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;
        return culture is not null && DateTime.TryParseExact(stored, "G", culture, AsUtc, out var time) ? time : DateTime.MinValue;
    }

    /// <summary>
    /// Every language whose own calendar counts its years apart from the Gregorian one (the Persian calendar of Iran and
    /// Afghanistan in each of its languages, the Hijri one of Saudi Arabia), whose years the numbers alone cannot be read in.
    /// </summary>
    private static IEnumerable<CultureInfo?> OtherCalendars() =>
        CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .Where(culture => culture.Calendar is not GregorianCalendar)
            .Append(CultureOrNull(Dari));

    /// <summary>A system without the culture's data has no player who wrote in it.</summary>
    private static CultureInfo? CultureOrNull(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private static IEnumerable<DateTime> ReadNumbers(string stored)
    {
        var numbers = Numbers().Matches(stored).Select(match => ReadNumber(match.Value)).ToArray();
        if (numbers is not [var first, var second, var third, var hour, var minute, var seconds])
            yield break;

        foreach (var (year, month, day) in new[] { (first, second, third), (third, second, first), (third, first, second) })
        {
            foreach (var (era, hours) in new[] { (0, 0), (0, 12), (BuddhistEra, 0), (BuddhistEra, 12) })
            {
                if (TryMake(year - era, month, day, (hour + hours) % 24, minute, seconds, out var reading))
                    yield return reading;
            }
        }
    }

    private static int ReadNumber(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1;

    private static bool TryMake(int year, int month, int day, int hour, int minute, int second, out DateTime time)
    {
        var isValid = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            && hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60;
        time = isValid ? new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc) : default;
        return isValid;
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
