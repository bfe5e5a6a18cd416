/*
 * Turns common types into save values and back. Vectors, dates and durations become arrays whose
 * positions carry the meaning, so each Load method must read the order that its Save method
 * writes. A value of an unexpected kind gives a default instead of an exception.
 */
namespace Nelvox.Saves;

/// <summary>The stored forms of vectors, dates, durations and enumeration values.</summary>
public static class SaveUtils
{
    public static SaveValue SaveVector3(Vector3 vector) => SaveVector3(vector.X, vector.Y, vector.Z);

    public static SaveValue SaveVector3(float x, float y, float z) => new SaveArray { x, y, z };

    public static Vector3 LoadVector3(SaveValue? value) =>
        value is SaveArray parts ? new Vector3((float)parts[0], (float)parts[1], (float)parts[2]) : Vector3.Zero;

    /// <summary>
    /// Milliseconds are the smallest part kept, so a date loses its finer ticks in a round trip.
    /// </summary>
    public static SaveValue SaveDateTime(DateTime date) => date.Kind == DateTimeKind.Utc
        ? new SaveArray { date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second, date.Millisecond }
        : throw new ArgumentException("DateTime should be UTC");

    /// <summary>Also reads a number, as ticks.</summary>
    public static DateTime LoadDateTime(SaveValue? value, DateTime defaultDate) => value switch
    {
        SaveNumber ticks => new DateTime((long)ticks, DateTimeKind.Utc),
        SaveArray parts => new DateTime(
            (int)parts[0], (int)parts[1], (int)parts[2], (int)parts[3], (int)parts[4], (int)parts[5], (int)parts[6], DateTimeKind.Utc),
        _ => defaultDate,
    };

    /// <summary>
    /// The parts of a negative span are all negative or zero and add up again on loading: -90
    /// seconds is stored as 0, 0, -1, -30, 0.
    /// </summary>
    public static SaveValue SaveTimeSpan(TimeSpan span) =>
        new SaveArray { span.Days, span.Hours, span.Minutes, span.Seconds, span.Milliseconds };

    /// <summary>Also reads a number, as ticks.</summary>
    public static TimeSpan LoadTimeSpan(SaveValue? value) => value switch
    {
        SaveNumber ticks => new TimeSpan((long)ticks),
        SaveArray parts => new TimeSpan((int)parts[0], (int)parts[1], (int)parts[2], (int)parts[3], (int)parts[4]),
        _ => TimeSpan.Zero,
    };

    /// <summary>
    /// Stored by name, so members may be renumbered freely, but renaming one makes LoadEnum throw
    /// on older saves.
    /// </summary>
    public static SaveValue SaveEnum<T>(T value)
        where T : struct, Enum => value.ToString();

    /// <exception cref="ArgumentException">The text names no value.</exception>
    public static T LoadEnum<T>(SaveValue? value)
        where T : struct, Enum => value is SaveString name ? Enum.Parse<T>((string)name) : default;
}
