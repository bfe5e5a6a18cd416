using System.Runtime.InteropServices;

namespace Quorvane.Engine.Storage;

/// <summary>The few file-system calls that .NET does not offer, made to the system's C library on Linux and macOS.</summary>
internal static class SystemLibrary
{
    private const string Library = "libc";
    private const int ReadOnly = 0;
    private const int LinuxCloseOnStart = 0x80000;
    private const int MacCloseOnStart = 0x1000000;
    private const int InvalidArgument = 22;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private const int ExclusiveLockAtOnce = 2 | 4;

    // For a path relative to the working folder, and the file type and permissions alone.
    private const int WorkingFolder = -100;
    private const uint TypeAndMode = 0x2;
    private const int StatusLength = 256;
    private const int LinuxModeOffset = 28;
    private const int MacModeOffset = 4;

    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    public static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    // A handle is not handed on to programs that the process starts, which could outlive it and so keep a lock.
    private static int OpenForReading => ReadOnly | (OperatingSystem.IsMacOS() ? MacCloseOnStart : LinuxCloseOnStart);

    /// <summary>Takes the system's lock on a folder, which holds until the returned handle is closed or the process ends.</summary>
    /// <returns>-1 when another process holds it.</returns>
    /// <exception cref="IOException">The folder cannot be opened or locked.</exception>
    public static int LockFolder(string folder)
    {
        var handle = open(folder, OpenForReading);
        if (handle < 0)
            throw Failure(folder, "cannot be opened to lock it");

        if (flock(handle, ExclusiveLockAtOnce) == 0)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        _ = close(handle);
        if (error is LinuxWouldBlock or MacWouldBlock)
            return -1;

        Marshal.SetLastPInvokeError(error);
        throw Failure(folder, "cannot be locked");
    }

    public static void Close(int handle) => _ = close(handle);

    /// <summary>Writes the folder's own entries (names created, renamed or removed) onto the disk.</summary>
    /// <exception cref="IOException">They may not have reached it.</exception>
    public static void FlushFolder(string folder)
    {
        if (!IsUnix)
            return;

        var handle = open(folder, OpenForReading);
        if (handle < 0)
            throw Failure(folder, "cannot be opened to write its entries onto the disk");

        try
        {
            // A file system that cannot flush a folder writes its entries by itself.
            if (fsync(handle) < 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
                throw Failure(folder, "could not write its entries onto the disk");
        }
        finally
        {
            _ = close(handle);
        }
    }

    /// <summary>Null where the system cannot tell, or there is nothing at the path.</summary>
    public static bool? IsRegularFile(string path)
    {
        var status = new byte[StatusLength];
        int mode;
        if (OperatingSystem.IsLinux())
        {
            if (statx(WorkingFolder, path, 0, TypeAndMode, status) < 0)
                return null;

            mode = BitConverter.ToUInt16(status, LinuxModeOffset);
        }
        else if (OperatingSystem.IsMacOS())
        {
            if (stat(path, status) < 0)
                return null;

            mode = BitConverter.ToUInt16(status, MacModeOffset);
        }
        else
        {
            return null;
        }

        return (mode & TypeMask) == RegularType;
    }

    private static IOException Failure(string path, string what) =>
        new($"{path} {what} ({Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}).");

    [DllImport(Library, SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport(Library, SetLastError = true)]
    private static extern int close(int handle);

    [DllImport(Library, SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport(Library, SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] status);

    [DllImport(Library, SetLastError = true)]
    private static extern int stat(string path, byte[] status);
}
