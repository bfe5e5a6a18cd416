namespace Quorvane.Client.Metagame.Persistence;

/// <summary>Reads and writes the documents' files in the data folder. A failure is logged and never thrown.</summary>
public static class PersistenceHandler
{
    /// <summary>The old file stays whole until the new one is.</summary>
    public static void SaveData(object objectToSave, string fileName)
    {
        var path = PathOf(fileName);
        try
        {
            AtomicFile.Write(path, DocumentFormat.Encode(objectToSave));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"Cannot save {path}: {error.Message}");
        }
    }

    /// <summary>Saves the documents as one change, so that a killed process never keeps half of an operation.</summary>
    /// <remarks>A document whose file cannot be written is an error and keeps its last save; the others are still saved.</remarks>
    public static void SaveTogether(IReadOnlyList<PersistentData> documents) => Report(() => AtomicFileSet.Write(
        World.DataDirectory,
        [.. documents.Select(document => (FileNameOf(document.DocumentName), DocumentFormat.Encode(document)))]));

    /// <summary>Completes a save that a killed process had begun to put in place.</summary>
    public static void FinishInterruptedSave() => Report(() => AtomicFileSet.Recover(World.DataDirectory));

    /// <summary>Null when there is no file or it cannot be used; such a file is set aside, so that no save overwrites it.</summary>
    public static T? LoadData<T>(string fileName)
        where T : PersistentData<T>, new()
    {
        var path = PathOf(fileName);
        if (!File.Exists(path))
            return null;

        try
        {
            var document = PersistentData<T>.CreateDefault();
            if (DocumentFormat.Decode(File.ReadAllBytes(path), document))
                return document;

            EngineConsole.Warning($"{path} holds another kind of document. {SetAside(path)}");
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"Cannot read {path}: {error.Message}. {SetAside(path)}");
        }

        return null;
    }

    private static string PathOf(string fileName) => Path.Combine(World.DataDirectory, FileNameOf(fileName));

    private static string FileNameOf(string documentName) => documentName + ".bin";

    private static void Report(Func<IReadOnlyList<(string FileName, Exception Error)>> saving)
    {
        try
        {
            foreach (var (fileName, error) in saving())
                EngineConsole.Error($"Cannot save {Path.Combine(World.DataDirectory, fileName)}: {error.Message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"Cannot save in {World.DataDirectory}: {error.Message}");
        }
    }

    /// <summary>Returns a sentence on what became of the file.</summary>
    private static string SetAside(string path)
    {
        try
        {
            return $"It was kept as {Path.GetFileName(AtomicFile.SetAside(path))} and the defaults are used.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"The defaults are used; it could not be set aside: {error.Message}";
        }
    }
}
