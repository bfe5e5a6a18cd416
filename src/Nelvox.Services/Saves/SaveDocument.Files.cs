namespace Nelvox.Saves;

public sealed partial class SaveDocument
{
    public const string BackupExtension = ".bkp";
    private const string BinaryExtension = ".bin";
    private const string DraftExtension = ".tmp";

    /// <param name="path">Without its extension.</param>
    public static SaveDocument? Load(string path, byte[]? key = null) => LoadFromBinary(path + BinaryExtension, key);

    /// <summary>
    /// A missing file, an unsound frame or what cannot be a document (a pipe, a folder, a huge file) falls back to the
    /// backup. Any other error is logged and gives null.
    /// </summary>
    public static SaveDocument? LoadFromBinary(string filePath, byte[]? key)
    {
        try
        {
            if (filePath.EndsWith(BackupExtension, StringComparison.Ordinal))
                return ReadFile(filePath, key);

            return (Path.Exists(filePath) ? ReadFileOrDamage(filePath, key) : null) ?? ReadFile(filePath + BackupExtension, key);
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
            using (var draft = AtomicFile.CreateDraft(filePath + DraftExtension))
            {
                draft.Write(frame);
                draft.Flush(flushToDisk: true);
            }

            AtomicFile.SetAsideFolderAt(filePath);
            if (File.Exists(filePath))
            {
                AtomicFile.SetAsideFolderAt(filePath + BackupExtension);
                File.Move(filePath, filePath + BackupExtension, overwrite: true);
            }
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

    private static SaveDocument? ReadFileOrDamage(string filePath, byte[]? key)
    {
        try
        {
            return ReadFile(filePath, key);
        }
        catch (UnfitFileException error)
        {
            EngineConsole.Error($"{filePath} is damaged: {Sentence.End(error.Message)}");
            return null;
        }
    }

    private static SaveDocument? ReadFile(string filePath, byte[]? key)
    {
        using var file = BoundedFile.OpenRead(filePath, BoundedFile.DocumentLimit);
        return LoadFromBinary(file, key);
    }
}
