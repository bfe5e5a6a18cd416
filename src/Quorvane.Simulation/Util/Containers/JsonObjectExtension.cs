/*
 * Reads a value by key, returning it as it is when it already has the requested type and
 * converting it otherwise.
 */
using System.Globalization;

namespace Quorvane.Simulation.Util.Containers;

/// <summary>Typed reads from a parsed JSON object.</summary>
public static class JsonObjectExtension
{
    public static T Get<T>(this IReadOnlyDictionary<string, object?> json, string key)
    {
        if (!json.TryGetValue(key, out var value))
            throw new KeyNotFoundException("Key not present on JSON: " + key);

        // Invariant culture, so that the text 1.5 converts the same way under any regional
        // setting.
        return value is T typed ? typed : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)!;
    }

    /// <summary>
    /// A key that holds null counts as missing here.
    /// </summary>
    public static T GetWithDefault<T>(this IReadOnlyDictionary<string, object?> json, string key, T defaultValue) =>
        json.GetValueOrDefault(key) is null ? defaultValue : json.Get<T>(key);
}
