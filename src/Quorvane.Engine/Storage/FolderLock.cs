namespace Quorvane.Engine.Storage;

/// <summary>
/// Keeps a folder for one process at a time with the operating system's own lock, which goes with the process however that
/// ends: a process that was killed never holds the folder. It needs no right to write there.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>Where the system cannot lock a folder, the file in it that is locked instead; whoever clears the folder leaves it.</summary>
    public const string FileName = "in-use.lock";

    private const int SharingViolation = 32;
    private const int ErrorNumberMask = 0xFFFF;

    private readonly FileStream? _file;
    private int _handle;

    private FolderLock(int handle, FileStream? file) => (_handle, _file) = (handle, file);

    /// <exception cref="FolderInUseException">Another process holds it.</exception>
    /// <exception cref="IOException">It cannot be locked.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static FolderLock Take(string folder)
    {
        if (SystemLibrary.IsUnix)
        {
            var handle = SystemLibrary.LockFolder(folder);
            return handle >= 0 ? new FolderLock(handle, null) : throw new FolderInUseException(folder);
        }

        try
        {
            // Opening the file for this process alone is what takes the system's lock.
            return new FolderLock(-1, new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when ((error.HResult & ErrorNumberMask) == SharingViolation)
        {
            throw new FolderInUseException(folder);
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        if (_handle >= 0)
            SystemLibrary.Close(_handle);

        _handle = -1;
    }
}
