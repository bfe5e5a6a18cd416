/*
 * Holds settings in memory as three maps, one for each value type, read from a JSON file when
 * first needed. Getters look in the map of their type, while setters and deletions change the maps
 * and raise a flag. Save writes the whole document and lowers the flag once that worked; stopping
 * the world saves only if it is still raised.
 */
using System.Text.Json;

namespace Quorvane.Engine.Storage;

/// <summary>Typed key/value settings in the data folder. A key of another type reads as the default; quitting saves what changed.</summary>
public static class Preferences
{
    private static PreferenceDocument? _document;
    private static bool _hasChanges;
    private static WriteFailureLog _failures = new();

    // Set when the file is there but could not be read: it is then never written over.
    private static bool _isUnreadable;

    static Preferences()
    {
        // Unsaved values go with the document, and the next access reads the file again.
        World.OnReset(() => (_document, _hasChanges, _isUnreadable, _failures) = (null, false, false, new()));
        World.Stopped += () =>
        {
            if (_hasChanges)
                Save();
        };
    }

    public static string FilePath => Path.Combine(World.DataDirectory, "preferences.json");

    /// <summary>
    /// A failed load also leaves a document here, an empty one, so the file is not tried again at
    /// each access.
    /// </summary>
    private static PreferenceDocument Document => _document ??= Load();

    public static bool HasKey(string key) =>
        Document.Ints.ContainsKey(key) || Document.Floats.ContainsKey(key) || Document.Strings.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Document.Ints.GetValueOrDefault(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Document.Floats.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// A stored null also gives the default, though HasKey is true for it.
    /// </summary>
    public static string GetString(string key, string defaultValue = "") => Document.Strings.GetValueOrDefault(key) ?? defaultValue;

    public static void SetInt(string key, int value) => Set(Document.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Document.Floats, key, value);

    public static void SetString(string key, string value) => Set(Document.Strings, key, value);

    public static void Delete(string key)
    {
        Document.Ints.Remove(key);
        Document.Floats.Remove(key);
        Document.Strings.Remove(key);
        // Raised even when no map had the key.
        _hasChanges = true;
    }

    public static void DeleteAll() => (_document, _hasChanges) = (new PreferenceDocument(), true);

    /// <summary>A failure is logged once for each cause; the values stay in memory for the next attempt.</summary>
    public static void Save()
    {
        if (_isUnreadable)
            return;

        try
        {
            AtomicFile.Write(FilePath, Document.ToJson());
            // Reached only after the write succeeded, so a failed save is tried again when the
            // world stops.
            _hasChanges = false;
            _failures.Succeeded();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _failures.Failed(failure, $"Could not save {FilePath}: {failure.Message}");
        }
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // Clears the key from all three maps, so that it has one type: after SetInt("a", 1) and
        // SetFloat("a", 2), GetInt("a") gives 0. It also raises the change flag.
        Delete(key);
        values[key] = value;
    }

    private static PreferenceDocument Load()
    {
        try
        {
            // True for a folder too, so one standing here is reported, not taken for a missing
            // file.
            if (Path.Exists(FilePath))
                return PreferenceDocument.Parse(BoundedFile.ReadAllBytes(FilePath, BoundedFile.SettingsLimit));
        }
        catch (FileNotFoundException)
        {
            // Removed since it was looked for: there is nothing to keep.
        }
        catch (Exception failure) when (failure is JsonException or UnfitFileException)
        {
            EngineConsole.Error($"Could not read {FilePath}: {Sentence.End(failure.Message)} {KeepUnreadableFile()}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"Could not read {FilePath}: {Sentence.End(failure.Message)} It is left as it is, and not saved over.");
            _isUnreadable = true;
        }

        return new PreferenceDocument();
    }

    /// <summary>
    /// Returns a failed rename as text, because an exception thrown inside Load's catch block would
    /// escape Load.
    /// </summary>
    private static string KeepUnreadableFile()
    {
        try
        {
            return Sentence.End($"It is kept as {AtomicFile.SetAside(FilePath)}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Nor could it be renamed: {Sentence.End(failure.Message)}";
        }
    }
}
