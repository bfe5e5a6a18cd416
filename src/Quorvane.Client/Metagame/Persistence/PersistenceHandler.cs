namespace Quorvane.Client.Metagame.Persistence;

/// <summary>Reads and writes the documents' files in the data folder. A failed save is reported, never thrown.</summary>
public static class PersistenceHandler
{
    private static WriteFailureLog _failures = new();

    static PersistenceHandler() => World.OnReset(() => _failures = new());

    /// <summary>Whether the last save failed; the documents in memory are then ahead of their files.</summary>
    public static bool IsFailing => _failures.IsFailing;

    /// <summary>The old file stays whole until the new one is.</summary>
    public static bool SaveData(object objectToSave, string fileName) =>
        Report(() => AtomicFile.Write(PathOf(fileName), DocumentFormat.Encode(objectToSave)));

    /// <summary>Saves the documents as one change, so that a killed process never keeps half of an operation.</summary>
    /// <param name="keepBackups">Whether the set now on disk becomes the last good set, to fall back on.</param>
    /// <returns>
    /// False when none of them was saved: they all keep their last save, and are saved again. A change that was committed
    /// but not wholly put in place counts as saved, since the next save or start finishes it.
    /// </returns>
    public static bool SaveTogether(IReadOnlyList<PersistentData> documents, bool keepBackups = true) => Report(() => AtomicFileSet.Write(
        World.DataDirectory,
        [.. documents.Select(document => (FileNameOf(document.DocumentName), DocumentFormat.Encode(document)))],
        keepBackups));

    /// <summary>Completes a save that a killed process had begun to put in place.</summary>
    /// <exception cref="ProgressUnreadableException">It could not be completed, so the files are not of one set.</exception>
    public static void FinishInterruptedSave()
    {
        try
        {
            AtomicFileSet.Recover(World.DataDirectory);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ProgressUnreadableException(Path.Combine(World.DataDirectory, AtomicFileSet.JournalName), error);
        }
    }

    /// <summary>Null when there is no file or it was found damaged or of another kind; such a file is set aside.</summary>
    /// <exception cref="ProgressUnreadableException">The file is there but could not be read.</exception>
    public static T? LoadData<T>(string fileName)
        where T : PersistentData<T>, new()
    {
        if (!Path.Exists(PathOf(fileName)))
            return null;

        var reader = new StoredSetReader();
        var document = reader.Read<T>();
        if (!reader.FoundDamage)
            return document;

        reader.SetDamagedFilesAside();
        return null;
    }

    public const string DocumentExtension = ".bin";

    public static string PathOf(string documentName) => Path.Combine(World.DataDirectory, FileNameOf(documentName));

    private static string FileNameOf(string documentName) => documentName + DocumentExtension;

    /// <summary>Logs each new cause once, and tells the player once, until a save succeeds again.</summary>
    internal static bool Report(Action saving)
    {
        try
        {
            saving();
        }
        catch (UnfinishedChangeException error)
        {
            // The files hold the new progress and the next save or start puts it wholly in place, so it is not lost when
            // the game closes, which is what the player would be told.
            EngineConsole.Warning($"{error.Message} The next save or start finishes it.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failures.IsFailing)
                ProgressNotices.Post(ProgressNotice.NotSaved(error));

            _failures.Failed(error, $"Cannot save the progress in {World.DataDirectory}: {Sentence.End(error.Message)} It is kept in memory and saved again later.");
            return false;
        }

        if (_failures.Succeeded())
            EngineConsole.Info($"The progress is saved again in {World.DataDirectory}.");

        return true;
    }
}
