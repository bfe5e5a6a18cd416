/*
 * Tries the requested group, then the default group, and throws an exception naming the requested
 * one when neither key exists.
 */
namespace Quorvane.Simulation.Util.Containers;

/// <summary>Lookup of tuning values by test group.</summary>
public static class DictionaryExtensions
{
    public static T GetFromGroup<T>(this IReadOnlyDictionary<string, T> dictionary, string group, string defaultGroup = "") =>
        dictionary.TryGetValue(group, out var value) || dictionary.TryGetValue(defaultGroup, out value)
            ? value
            : throw new KeyNotFoundException($"group key [{group}] not found");
}
