namespace Quorvane.Client.App.Texts;

/// <summary>Every text of the game, merged from its tables.</summary>
public sealed class DataLocalizationConfig
{
    private readonly OrderedDictionary<string, LocalizationData> _entries = [];

    public DataLocalizationConfig(IEnumerable<TextTable> tables)
    {
        foreach (var table in tables)
        {
            foreach (var (key, text) in table.Texts)
            {
                if (!_entries.TryAdd(key, text) && (_entries[key].English != text.English || _entries[key].Portuguese != text.Portuguese))
                    EngineConsole.Warning($"The text \"{key}\" of {table.Name} is ignored: another table words it differently.");
            }
        }
    }

    public IReadOnlyDictionary<string, LocalizationData> LocalizationDic => _entries;

    /// <summary>A missing key is shown as it stands.</summary>
    public string GetString(string key, string locale)
    {
        if (!_entries.TryGetValue(key, out var text))
            return key;

        return LocalizationTypeExtension.GetLocalizationType(locale) == LocalizationType.Portuguese ? text.Portuguese : text.English;
    }

    /// <summary>Finds the first key with this text in either language; without one, the key is the text itself.</summary>
    public bool GetKeyForString(string value, out string key)
    {
        var found = _entries.FirstOrDefault(entry => entry.Value.English == value || entry.Value.Portuguese == value).Key;
        key = found ?? value;
        return found is not null;
    }
}
