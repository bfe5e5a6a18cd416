using System.Text;

namespace Quorvane.Engine.Storage;

/// <summary>
/// Writes several files of one folder as one change: a process killed part-way leaves either every old content or,
/// once <see cref="Recover"/> has run, every new one. A change that cannot be written whole is not made at all.
/// </summary>
/// <remarks>
/// Each new content is first written whole beside its file. A journal naming those drafts is the point of no return:
/// without it the drafts are ignored, with it they replace their files, now or at the next <see cref="Recover"/>.
/// Asked to, the change also replaces each file's backup with the content it had, so that the backups are always the set
/// that came before.
/// </remarks>
public static class AtomicFileSet
{
    public const string JournalName = "saving.journal";

    /// <summary>Ends the name of the copy of a file as the change before the last one left it.</summary>
    public const string BackupSuffix = ".bkp";

    /// <param name="keepBackups">Whether the files' present contents become their backups.</param>
    /// <exception cref="IOException">Nothing was changed; the message names the file that could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">Nothing was changed, as above.</exception>
    public static void Write(string folder, IReadOnlyList<(string FileName, byte[] Content)> files, bool keepBackups = false)
    {
        // An unfinished change goes first: the backups are copied from files that must all be of one change.
        Recover(folder);
        List<string> drafted = [];
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var (fileName, content) in files)
            {
                var path = Path.Combine(folder, RequirePlainName(fileName));
                if (keepBackups && File.Exists(path))
                {
                    AtomicFile.WriteDraft(path + BackupSuffix, File.ReadAllBytes(path));
                    drafted.Add(fileName + BackupSuffix);
                }

                AtomicFile.WriteDraft(path, content);
                drafted.Add(fileName);
            }

            AtomicFile.Write(Path.Combine(folder, JournalName), Encoding.UTF8.GetBytes(string.Join('\n', drafted)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DropDrafts(folder, drafted);
            throw;
        }

        PutInPlace(folder, drafted);
    }

    /// <summary>Finishes a change that a killed process had committed to; does nothing when there is none.</summary>
    /// <exception cref="IOException">The change is still to be finished, at the next call.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static void Recover(string folder)
    {
        var journal = Path.Combine(folder, JournalName);
        if (!File.Exists(journal))
            return;

        // A journal holds only plain names of this folder; anything else is not ours to move.
        var named = File.ReadAllText(journal).Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(IsPlainName);
        PutInPlace(folder, [.. named]);
    }

    /// <summary>Moves each draft onto its file, then drops the journal; one that cannot be moved keeps the journal for the next try.</summary>
    private static void PutInPlace(string folder, IReadOnlyList<string> fileNames)
    {
        foreach (var fileName in fileNames)
        {
            var path = Path.Combine(folder, fileName);
            if (File.Exists(path + AtomicFile.DraftSuffix))
                File.Move(path + AtomicFile.DraftSuffix, path, overwrite: true);
        }

        File.Delete(Path.Combine(folder, JournalName));
    }

    private static void DropDrafts(string folder, IEnumerable<string> fileNames)
    {
        foreach (var fileName in fileNames)
        {
            try
            {
                File.Delete(Path.Combine(folder, fileName + AtomicFile.DraftSuffix));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A draft left behind is ignored without a journal, and replaced by the next one.
            }
        }
    }

    private static string RequirePlainName(string fileName) => IsPlainName(fileName)
        ? fileName
        : throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));

    private static bool IsPlainName(string fileName) =>
        fileName.Length > 0 && fileName == Path.GetFileName(fileName) && fileName is not ("." or "..") && fileName != JournalName;
}
