namespace Quorvane.Client.Metagame.Persistence;

/// <summary>
/// Reads the documents of one saved set, either from their files or, once one of those proved damaged, all from the
/// backups that the save before the last one left. A set is only ever taken whole: where the backups are not a whole set
/// either, the files are read again and only their damaged documents start over.
/// </summary>
public sealed class StoredSetReader
{
    /// <summary>Far beyond any document: a file this large is damage, never a document to wait for.</summary>
    public const long DocumentLimit = BoundedFile.DocumentLimit;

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
        FilesWithoutDamaged,
        None,
    }

    /// <summary>Gives every document its defaults and reads nothing.</summary>
    public static StoredSetReader Defaults => new(Source.None, []);

    /// <summary>Whether the set read is not whole: a file was damaged, or is missing beside its backup.</summary>
    public bool FoundDamage => _damagedFiles.Count > 0 && _source == Source.Files;

    public IReadOnlyCollection<string> DamagedFiles => _damagedFiles;

    /// <summary>Whether the backups read are one whole set: every document's backup was good, or the document was never saved.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>The documents that no whole set was left of, so that they start from their defaults.</summary>
    public List<string> ResetFiles { get; } = [];

    /// <summary>The same set read again, from the backups.</summary>
    public StoredSetReader FromBackups() => new(Source.Backups, _damagedFiles);

    /// <summary>The same set read again from its files, giving each damaged document its defaults.</summary>
    public StoredSetReader WithDamagedReset() => new(Source.FilesWithoutDamaged, _damagedFiles);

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

        if (_source == Source.FilesWithoutDamaged && _damagedFiles.Contains(path))
        {
            ResetFiles.Add(path);
            return PersistentData<T>.CreateDefault();
        }

        if (!Path.Exists(path))
        {
            // A document that was never saved has neither; one whose set was saved had both.
            if (Path.Exists(path + AtomicFileSet.BackupSuffix))
                _damagedFiles.Add(Damaged(path, "it is missing, and its backup is there"));
            else if (IsAnyDocumentSaved(path))
                Damaged(path, "it is missing, and so is its backup, so it starts afresh");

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
        foreach (var path in _damagedFiles.Where(Path.Exists))
        {
            try
            {
                EngineConsole.Warning(Sentence.End($"{path} was kept as {Path.GetFileName(AtomicFile.SetAside(path))}"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                EngineConsole.Warning($"{path} could not be set aside: {error.Message}");
            }
        }
    }

    /// <summary>Tells why a document is not read from its file, in the one line that every such document gets.</summary>
    private static string Damaged(string path, string why)
    {
        EngineConsole.Error($"{path} is damaged: {Sentence.End(why)}");
        return path;
    }

    private static bool IsAnyDocumentSaved(string path) =>
        Directory.EnumerateFiles(Path.GetDirectoryName(path)!, "*" + PersistenceHandler.DocumentExtension + "*").Any();

    /// <summary>A document without a backup belongs to the set before only when it had never been saved.</summary>
    private T ReadBackup<T>(string path)
        where T : PersistentData<T>, new()
    {
        var backup = path + AtomicFileSet.BackupSuffix;
        if (Path.Exists(backup) && TryDecode<T>(backup) is { } kept)
            return kept;

        if (Path.Exists(backup) || Path.Exists(path) || _damagedFiles.Contains(path))
            IsWhole = false;

        return PersistentData<T>.CreateDefault();
    }

    /// <summary>Null when the file was read and found damaged, holds another kind of document or cannot be one.</summary>
    private static T? TryDecode<T>(string path)
        where T : PersistentData<T>, new()
    {
        if (ReadDocumentBytes(path) is not { } bytes)
            return null;

        try
        {
            var document = PersistentData<T>.CreateDefault();
            if (DocumentFormat.Decode(bytes, document))
                return document;

            EngineConsole.Warning($"{path} holds another kind of document.");
        }
        catch (InvalidDataException error)
        {
            Damaged(path, error.Message);
        }

        return null;
    }

    /// <summary>Null for what can never be read as a document: a pipe, a device or a folder, or a file far too large.</summary>
    /// <exception cref="ProgressUnreadableException">The file is there but could not be read.</exception>
    private static byte[]? ReadDocumentBytes(string path)
    {
        try
        {
            return BoundedFile.ReadAllBytes(path, DocumentLimit);
        }
        catch (UnfitFileException error)
        {
            Damaged(path, error.Message);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ProgressUnreadableException(path, error);
        }
    }
}
