namespace Nelvox.Bridge;

/// <summary>Converts values for the trip across the bridge.</summary>
public static class AndroidUtils
{
    /// <summary>A copy without the entries whose key or value is missing or empty.</summary>
    public static Dictionary<string, object> HashMapFromDictionary<TValue>(IEnumerable<KeyValuePair<string, TValue>>? dictionary)
    {
        var map = new Dictionary<string, object>();
        foreach (var (key, value) in dictionary ?? [])
        {
            if (!string.IsNullOrEmpty(key) && value is not null && !string.IsNullOrEmpty(value.ToString()))
                map[key] = value;
        }

        return map;
    }
}
