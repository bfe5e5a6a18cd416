using Quorvane.Engine.Storage;

namespace Quorvane.Backend.SetUp;

/// <summary>Writes files that only their owner may read.</summary>
internal static class PrivateFile
{
    /// <summary>Replaces the file in one step, and writes that step onto the disk.</summary>
    /// <exception cref="UnfinishedChangeException">The file is replaced, but that may not be on the disk yet.</exception>
    public static void Write(string path, string text)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
        AtomicFile.FlushCommitted(Path.GetDirectoryName(Path.GetFullPath(path))!, path);
    }
}
