namespace Quorvane.Client.Metagame.Persistence;

/// <summary>
/// Reads the documents of one saved set, either from their files or, once one of those proved damaged, all from the
/// backups that the save before the last one left.
/// </summary>
public sealed class StoredSetReader
{
    private readonly Source _source;
    private readonly HashSet<string> _damagedFiles;

    public StoredSetReader()
        : this(Source.Files, [])
    {
    }

    private StoredSetReader(Source source, HashSet<string> damagedFiles) => (_source, _damagedFiles) = (source, damagedFiles);

    private enum Source
    {
        Files,
        Backups,
        None,
    }

    /// <summary>Gives every document its defaults and reads nothing.</summary>
    public static StoredSetReader Defaults => new(Source.None, []);

    /// <summary>Whether the set read is not whole: a file was damaged, or is missing beside its backup.</summary>
    public bool FoundDamage => _damagedFiles.Count > 0 && _source == Source.Files;

    public IReadOnlyCollection<string> DamagedFiles => _damagedFiles;

    /// <summary>The documents that no good copy was left of, so that they start from their defaults.</summary>
    public List<string> ResetFiles { get; } = [];

    /// <summary>The same set read again, from the backups.</summary>
    public StoredSetReader FromBackups() => new(Source.Backups, _damagedFiles);

    /// <summary>The stored document, or the defaults when there is none to read.</summary>
    /// <exception cref="ProgressUnreadableException">The file is there but could not be read.</exception>
    public T Read<T>()
        where T : PersistentData<T>, new()
    {
        var path = PersistenceHandler.PathOf(typeof(T).Name);
        if (_source == Source.None)
            return PersistentData<T>.CreateDefault();

        if (_source == Source.Backups)
            return ReadBackup<T>(path);

        if (!File.Exists(path))
        {
            if (File.Exists(path + AtomicFileSet.BackupSuffix))
                _damagedFiles.Add(path);

            return PersistentData<T>.CreateDefault();
        }

        if (TryDecode<T>(path) is { } document)
            return document;

        _damagedFiles.Add(path);
        return PersistentData<T>.CreateDefault();
    }

    /// <summary>Renames each damaged file, so that no save overwrites it; a file that is only missing has nothing to keep.</summary>
    public void SetDamagedFilesAside()
    {
        foreach (var path in _damagedFiles.Where(File.Exists))
        {
            try
            {
                EngineConsole.Warning($"{path} was kept as {Path.GetFileName(AtomicFile.SetAside(path))}.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                EngineConsole.Warning($"{path} could not be set aside: {error.Message}");
            }
        }
    }

    private T ReadBackup<T>(string path)
        where T : PersistentData<T>, new()
    {
        var backup = path + AtomicFileSet.BackupSuffix;
        if (File.Exists(backup) && TryDecode<T>(backup) is { } kept)
            return kept;

        // Without a good backup, a file that read well is the best copy left; one that is not there was never saved.
        var damaged = _damagedFiles.Contains(path);
        if (!damaged && File.Exists(path) && TryDecode<T>(path) is { } current)
            return current;

        if (damaged || File.Exists(backup))
            ResetFiles.Add(path);

        return PersistentData<T>.CreateDefault();
    }

    /// <summary>Null when the file was read and found damaged, or holds another kind of document.</summary>
    private static T? TryDecode<T>(string path)
        where T : PersistentData<T>, new()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ProgressUnreadableException(path, error);
        }

        try
        {
            var document = PersistentData<T>.CreateDefault();
            if (DocumentFormat.Decode(bytes, document))
                return document;

            EngineConsole.Warning($"{path} holds another kind of document.");
        }
        catch (InvalidDataException error)
        {
            EngineConsole.Error($"{path} is damaged: {error.Message}.");
        }

        return null;
    }
}
