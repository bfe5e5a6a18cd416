using System.Text;

namespace Quorvane.Engine.Storage;

/// <summary>
/// Writes several files of one folder as one change: a process killed part-way leaves either every old content or,
/// once <see cref="Recover"/> has run, every new one.
/// </summary>
/// <remarks>
/// Each new content is first written whole beside its file. A journal naming those drafts is the point of no return:
/// without it the drafts are ignored, with it they replace their files, now or at the next <see cref="Recover"/>.
/// </remarks>
public static class AtomicFileSet
{
    public const string JournalName = "saving.journal";

    /// <summary>Writes what it can; a file that cannot be written keeps its old content and is reported.</summary>
    /// <returns>The files that were not written, with the reason.</returns>
    public static IReadOnlyList<(string FileName, Exception Error)> Write(string folder, IReadOnlyList<(string FileName, byte[] Content)> files)
    {
        List<(string, Exception)> failures = [];
        List<string> drafted = [];
        Directory.CreateDirectory(folder);
        foreach (var (fileName, content) in files)
        {
            try
            {
                AtomicFile.WriteDraft(Path.Combine(folder, RequirePlainName(fileName)), content);
                drafted.Add(fileName);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                failures.Add((fileName, error));
            }
        }

        if (drafted.Count == 0)
            return failures;

        try
        {
            AtomicFile.Write(Path.Combine(folder, JournalName), Encoding.UTF8.GetBytes(string.Join('\n', drafted)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failures.AddRange(drafted.Select(fileName => (fileName, error)));
            return failures;
        }

        failures.AddRange(PutInPlace(folder, drafted));
        return failures;
    }

    /// <summary>Finishes a change that a killed process had committed to; does nothing when there is none.</summary>
    /// <returns>The files that could not be put in place: they keep their old content.</returns>
    public static IReadOnlyList<(string FileName, Exception Error)> Recover(string folder)
    {
        var journal = Path.Combine(folder, JournalName);
        if (!File.Exists(journal))
            return [];

        // A journal holds only plain names of this folder; anything else is not ours to move.
        var named = File.ReadAllText(journal).Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(IsPlainName);
        return PutInPlace(folder, [.. named]);
    }

    /// <summary>Moves each draft onto its file, then drops the journal: a draft that cannot be moved leaves its file as it was.</summary>
    private static List<(string, Exception)> PutInPlace(string folder, IReadOnlyList<string> fileNames)
    {
        List<(string, Exception)> failures = [];
        foreach (var fileName in fileNames)
        {
            var path = Path.Combine(folder, fileName);
            try
            {
                if (File.Exists(path + AtomicFile.DraftSuffix))
                    File.Move(path + AtomicFile.DraftSuffix, path, overwrite: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                failures.Add((fileName, error));
            }
        }

        File.Delete(Path.Combine(folder, JournalName));
        return failures;
    }

    private static string RequirePlainName(string fileName) => IsPlainName(fileName)
        ? fileName
        : throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));

    private static bool IsPlainName(string fileName) =>
        fileName.Length > 0 && fileName == Path.GetFileName(fileName) && fileName is not ("." or "..") && fileName != JournalName;
}
