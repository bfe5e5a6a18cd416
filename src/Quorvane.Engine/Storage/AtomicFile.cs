namespace Quorvane.Engine.Storage;

/// <summary>Writes files so that a crash leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a file that cannot be used, so that the next write does not destroy it, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var kept = path + ".damaged";
        for (var attempt = 2; File.Exists(kept); attempt++)
            kept = $"{path}.damaged{attempt}";

        File.Move(path, kept);
        return kept;
    }
}
