using System.Text;

namespace Quorvane.Engine.Storage;

/// <summary>
/// Writes several files of one folder as one change: a process killed part-way leaves either every old content or,
/// once <see cref="Recover"/> has run, every new one. A change that cannot be written whole is not made at all.
/// </summary>
/// <remarks>
/// Each new content is first written whole beside its file. A journal naming those drafts is the point of no return:
/// without it the drafts are ignored, with it they replace their files, now or at the next <see cref="Recover"/>.
/// Asked to, the change also renames each file it replaces to its backup, so that the backups are always the set that came
/// before.
/// </remarks>
public static class AtomicFileSet
{
    public const string JournalName = "saving.journal";

    /// <summary>Ends the name of the copy of a file as the change before the last one left it.</summary>
    public const string BackupSuffix = ".bkp";

    // Heads a journal whose change turns the files it replaces into their backups. Older journals lack it.
    private const string BackupsMark = "+backups";

    /// <param name="keepBackups">Whether the files' present contents become their backups.</param>
    /// <exception cref="IOException">Nothing was changed; the message names the file that could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">Nothing was changed, as above.</exception>
    /// <exception cref="UnfinishedChangeException">The change is made but not yet wholly in place: the next call finishes it.</exception>
    public static void Write(string folder, IReadOnlyList<(string FileName, byte[] Content)> files, bool keepBackups = false) =>
        Write(folder, files, keepBackups, AtomicFile.FlushFolder);

    /// <param name="flushFolder">Writes the folder's names onto the disk; a test makes it fail.</param>
    internal static void Write(
        string folder, IReadOnlyList<(string FileName, byte[] Content)> files, bool keepBackups, Action<string> flushFolder)
    {
        // An unfinished change goes first: the backups must all come from files of one change.
        Recover(folder, flushFolder);
        List<string> drafted = [];
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var (fileName, content) in files)
            {
                AtomicFile.WriteDraft(Path.Combine(folder, RequirePlainName(fileName)), content);
                drafted.Add(fileName);
            }

            string[] journal = keepBackups ? [BackupsMark, .. drafted] : [.. drafted];
            var journalPath = Path.Combine(folder, JournalName);
            AtomicFile.WriteDraft(journalPath, Encoding.UTF8.GetBytes(string.Join('\n', journal)));
            File.Move(journalPath + AtomicFile.DraftSuffix, journalPath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DropDrafts(folder, drafted);
            throw;
        }

        // The journal's rename was the point of no return: from here on nothing is undone, and what cannot be finished now
        // is left whole, journal and drafts, to the next recovery.
        try
        {
            PutInPlace(folder, drafted, keepBackups, flushFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UnfinishedChangeException($"The set of {string.Join(", ", drafted)} in {folder}", error);
        }
    }

    /// <summary>Finishes a change that a killed process had committed to; does nothing when there is none.</summary>
    /// <exception cref="IOException">The change is still to be finished, at the next call.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static void Recover(string folder) => Recover(folder, AtomicFile.FlushFolder);

    private static void Recover(string folder, Action<string> flushFolder)
    {
        var journal = Path.Combine(folder, JournalName);
        if (!Path.Exists(journal))
            return;

        // A journal holds only plain names of this folder; anything else is not ours to move.
        var lines = ReadJournal(journal).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        PutInPlace(folder, [.. lines.Where(IsPlainName)], keepBackups: lines is [BackupsMark, ..], flushFolder);
    }

    /// <summary>Moves each draft onto its file, then drops the journal; one that cannot be moved keeps the journal for the next try.</summary>
    /// <remarks>
    /// A file is turned into its backup only while its draft is still there, so a kill between the two moves, which leaves
    /// the file missing, is finished by moving the draft alone.
    /// </remarks>
    private static void PutInPlace(string folder, IReadOnlyList<string> fileNames, bool keepBackups, Action<string> flushFolder)
    {
        // The journal is on the disk before any file is replaced, so that a power cut never keeps a replaced file without it.
        flushFolder(folder);
        foreach (var fileName in fileNames)
        {
            var path = Path.Combine(folder, fileName);
            if (!File.Exists(path + AtomicFile.DraftSuffix))
                continue;

            AtomicFile.SetAsideFolderAt(path);
            if (keepBackups && File.Exists(path))
            {
                AtomicFile.SetAsideFolderAt(path + BackupSuffix);
                File.Move(path, path + BackupSuffix, overwrite: true);
            }
            File.Move(path + AtomicFile.DraftSuffix, path, overwrite: true);
        }

        // The set is on the disk before the journal goes, and the journal is gone before the next drafts are written, so
        // that after a power cut it never puts a draft of an unfinished change in place.
        flushFolder(folder);
        File.Delete(Path.Combine(folder, JournalName));
        flushFolder(folder);
    }

    /// <summary>The journal's text; what is no journal of ours (a pipe, a folder, a huge file) is set aside as none.</summary>
    private static string ReadJournal(string journal)
    {
        try
        {
            return BoundedFile.ReadAllText(journal);
        }
        catch (UnfitFileException error)
        {
            EngineConsole.Warning($"{journal} was ignored: {Sentence.End(error.Message)} It was kept as {Path.GetFileName(AtomicFile.SetAside(journal))}.");
            return "";
        }
        catch (FileNotFoundException)
        {
            return "";
        }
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
        fileName.Length > 0 && fileName == Path.GetFileName(fileName) && fileName is not ("." or ".." or JournalName or BackupsMark);
}
