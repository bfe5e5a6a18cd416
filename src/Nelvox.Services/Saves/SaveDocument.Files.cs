namespace Nelvox.Saves;

public sealed partial class SaveDocument
{
    public const string BackupExtension = ".bkp";
    private const string BinaryExtension = ".bin";
    private const string DraftExtension = ".tmp";

    /// <param name="path">Without its extension.</param>
    public static SaveDocument? Load(string path, byte[]? key = null) => LoadFromBinary(path + BinaryExtension, key);

    /// <summary>A missing file or an unsound frame falls back to the backup. Any other error is logged and gives null.</summary>
    public static SaveDocument? LoadFromBinary(string filePath, byte[]? key)
    {
        try
        {
            if (filePath.EndsWith(BackupExtension, StringComparison.Ordinal))
                return ReadFile(filePath, key);

            return (File.Exists(filePath) ? ReadFile(filePath, key) : null) ?? ReadFile(filePath + BackupExtension, key);
        }
        catch (Exception error)
        {
            EngineConsole.Error("Error reading savegame: " + error.Message);
            return null;
        }
    }

    public static DateTime GetCreationDateUtc(string path, DateTime defaultDate) =>
        new FileInfo(path + BinaryExtension) is { Exists: true } file ? file.CreationTimeUtc : defaultDate;

    /// <param name="path">Without its extension.</param>
    public bool Save(string path, byte[]? key = null) => SaveToBinary(path + BinaryExtension, key);

    /// <summary>Keeps the previous file as the backup. An error is logged; false means the file was not replaced.</summary>
    public bool SaveToBinary(string filePath, byte[]? key)
    {
        try
        {
            var frame = ToFrame(key);
            using (var draft = File.Create(filePath + DraftExtension))
            {
                draft.Write(frame);
                draft.Flush(flushToDisk: true);
            }

            if (File.Exists(filePath))
                File.Move(filePath, filePath + BackupExtension, overwrite: true);
            File.Move(filePath + DraftExtension, filePath);
            AtomicFile.FlushCommitted(Path.GetDirectoryName(Path.GetFullPath(filePath))!, filePath);
            return true;
        }
        catch (UnfinishedChangeException error)
        {
            // The new document is in place; a failed flush after its rename does not take that back.
            EngineConsole.Error("Error writing savegame: " + error.Message);
            return true;
        }
        catch (Exception error)
        {
            EngineConsole.Error("Error writing savegame: " + error.Message);
            return false;
        }
    }

    private static SaveDocument? ReadFile(string filePath, byte[]? key)
    {
        using var file = File.OpenRead(filePath);
        return LoadFromBinary(file, key);
    }
}
