using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvane.Simulation.Util;

/// <summary>Application helpers for texts, dates and sequences.</summary>
public static partial class Utils
{
    public static DateTime DateTimeNow => Clock.UtcNow;

    /// <summary>The text key of a rank's suffix: "st", "nd", "rd" or "th" in English.</summary>
    public static string OrdinaryNumberSuffixLocalizationKey(int pos, string languageId)
    {
        if (languageId == "pt-BR" || pos % 100 is 11 or 12 or 13)
            return "ordinary_number_suffix_n";

        return (pos % 10) switch
        {
            1 => "ordinary_number_suffix_1",
            2 => "ordinary_number_suffix_2",
            3 => "ordinary_number_suffix_3",
            _ => "ordinary_number_suffix_n",
        };
    }

    public static string ConvertFromPascalCaseToSnakeCase(string str) => str.UnderscoreCapitals().ToUpperInvariant();

    public static long TimestampNow() => DateTimeToTimestamp(DateTimeNow);

    /// <summary>Whole seconds since 1970; the date's kind is ignored.</summary>
    public static long DateTimeToTimestamp(DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static long TotalSeconds(DateTime date) => DateTimeToTimestamp(date);

    public static DateTime TimestampToDateTime(double unixTimestamp) =>
        DateTime.UnixEpoch.AddMilliseconds(Math.Round(unixTimestamp * 1000, MidpointRounding.AwayFromZero));

    public static string GenerateUUID() => Guid.NewGuid().ToString();

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    /// <summary>An unbiased shuffle that does not draw from the match's generator.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var random = new Random(Chance.NextSeed());
        for (var n = list.Count; n > 1; n--)
        {
            var k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static TResult FirstOrElse<T, TResult>(
        this IEnumerable<T> sequence, Func<T, bool> predicate, Func<T, TResult> select, Func<TResult> orElse)
    {
        foreach (var item in sequence)
        {
            if (predicate(item))
                return select(item);
        }

        return orElse();
    }

    /// <summary>Hands the elements that pass to the action, unless there are none.</summary>
    public static void FilterDo<T>(this IEnumerable<T> sequence, Func<T, bool> predicate, Action<List<T>>? action)
    {
        var passed = sequence.Where(predicate).ToList();
        if (passed.Count > 0)
            action?.Invoke(passed);
    }

    /// <summary>The pairs that have both a key and a value.</summary>
    public static Dictionary<TKey, TValue> Compact<TKey, TValue>(this IEnumerable<KeyValuePair<TKey, TValue?>> dictionary)
        where TKey : notnull =>
        dictionary.Where(pair => pair.Key is not null && pair.Value is not null).ToDictionary(pair => pair.Key, pair => pair.Value!);

    /// <summary>A JSON object with every key and value written as text.</summary>
    public static string DictionaryToJson<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> dictionary) =>
        "{" + string.Join(",", dictionary.Select(pair => $"{Quote(pair.Key)}: {Quote(pair.Value)}")) + "}";

    private static string Quote(object? value) =>
        $"\"{JsonEncodedText.Encode(FormattableString.Invariant($"{value}"), JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
}
