namespace Quorvane.Engine.Storage;

/// <summary>
/// Keeps a folder for one process at a time. The lock is the operating system's, on a file in the folder: it goes with the
/// process however that ends, so a process that was killed leaves the file but never holds the folder.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>The file that is locked; whoever clears the folder leaves it.</summary>
    public const string FileName = "in-use.lock";

    // What the systems answer when another process holds the lock: Linux, macOS, Windows.
    private static readonly int[] HeldElsewhere = [11, 35, 32];
    private const int ErrorNumberMask = 0xFFFF;

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <exception cref="FolderInUseException">Another process holds it.</exception>
    /// <exception cref="IOException">The lock file cannot be made or opened, or is not a regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (BoundedFile.IsSpecialFile(path))
            throw new IOException($"{path} is not a regular file.");

        try
        {
            // Opening it for this process alone is what takes the system's lock.
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult & ErrorNumberMask))
        {
            throw new FolderInUseException(folder, error);
        }
    }

    public void Dispose() => _file.Dispose();
}
