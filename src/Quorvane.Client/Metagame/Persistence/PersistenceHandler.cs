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

    private static string PathOf(string fileName) => Path.Combine(World.DataDirectory, fileName + ".bin");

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
