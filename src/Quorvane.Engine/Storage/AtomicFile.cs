namespace Quorvane.Engine.Storage;

/// <summary>Writes files so that a crash leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Ends the name of the file that holds a new content until it is whole.</summary>
    public const string DraftSuffix = ".tmp";

    /// <exception cref="IOException">The file is as it was.</exception>
    /// <exception cref="UnfinishedChangeException">The file holds the new content, which may not be on the disk yet.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
        WriteDraft(path, content);
        SetAsideFolderAt(path);
        File.Move(path + DraftSuffix, path, overwrite: true);
        FlushCommitted(folder, path);
    }

    /// <summary>
    /// Flushes the folder after the rename that committed a change to <paramref name="changed"/>: from that rename on, a
    /// failure never reports the change as not made.
    /// </summary>
    /// <exception cref="UnfinishedChangeException">The names may not have reached the disk.</exception>
    public static void FlushCommitted(string folder, string changed)
    {
        try
        {
            FlushFolder(folder);
        }
        catch (IOException error)
        {
            throw new UnfinishedChangeException(changed, error);
        }
    }

    /// <summary>
    /// Writes a folder's names onto the disk: until then a power cut may undo a rename, though the content it named was flushed.
    /// </summary>
    /// <exception cref="IOException">The names may not have reached the disk.</exception>
    public static void FlushFolder(string folder) => SystemLibrary.FlushFolder(folder);

    /// <summary>Writes the new content beside the file, and onto the disk, leaving the file as it was.</summary>
    /// <remarks>A draft that cannot be written whole, on a full disk say, is taken away again.</remarks>
    public static void WriteDraft(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + DraftSuffix;
        var stream = CreateDraft(draft);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Discard(draft);
            throw;
        }
    }

    /// <summary>
    /// Makes a new, empty file at the path to write a draft into. Whatever stood there is no draft of ours: a file, a pipe or
    /// a link is removed, never opened (which could wait for ever, or write elsewhere), and a folder is set aside.
    /// </summary>
    /// <exception cref="IOException">It cannot be made, or something was put there meanwhile.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static FileStream CreateDraft(string path)
    {
        SetAsideFolderAt(path);

        // A draft left by a killed process goes quietly; anything else there was put by someone, who is told.
        if (SystemLibrary.IsOtherThanFileAt(path))
            EngineConsole.Warning($"{path} was no regular file (a link, a pipe, a socket or a device) and was removed, not written through.");
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Sets aside a folder that stands where a file is to be put, which no rename can replace; anything else is left.</summary>
    public static void SetAsideFolderAt(string path)
    {
        if (IsFolder(path))
            EngineConsole.Warning($"{path} is a folder, not a file, and was kept as {Path.GetFileName(SetAside(path))}.");
    }

    /// <summary>Sets aside a side file that failed the check, in one line that says what comes in its place.</summary>
    /// <param name="instead">What the game does without it, as the end of a sentence.</param>
    public static void SetAsideUnfit(string path, UnfitFileException error, string instead) =>
        EngineConsole.Warning($"{path} was set aside as {Path.GetFileName(SetAside(path))}: {error.Message}; {instead}.");

    /// <summary>Renames a file that cannot be used, so that the next write does not destroy it, and returns its new path.</summary>
    /// <remarks>Whatever stands there is renamed, a folder or a pipe as well as a file.</remarks>
    public static string SetAside(string path)
    {
        var kept = path + ".damaged";
        for (var attempt = 2; Path.Exists(kept); attempt++)
            kept = $"{path}.damaged{attempt}";

        // A link to a folder, which the file calls refuse to rename, is renamed as a folder: the link itself is moved.
        if (Directory.Exists(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        return kept;
    }

    // The error that stopped the draft is the one to report; a draft left is replaced by the next one.
    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    // A link to a folder is a link, which a rename replaces.
    private static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;
}
