using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Engine.Storage;

/// <summary>The few file-system calls that .NET does not offer, made to the system's C library on Linux and macOS.</summary>
/// <remarks>
/// Flags and layouts are the ones each system's headers give: Linux's are the same on every processor that .NET runs on
/// there, and statx's record was made the same on all of them. macOS's are those of its 64-bit file numbers, which on
/// x86-64 its C library names with "$INODE64" while the plain names keep the older layout; arm64 has the new one alone.
/// </remarks>
internal static class SystemLibrary
{
    private const string Library = "libc";
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int LinuxCloseOnStart = 0x80000;
    private const int MacCloseOnStart = 0x1000000;
    private const int LinuxNoWait = 0x800;
    private const int MacNoWait = 0x4;
    private const int LinuxAppend = 0x400;
    private const int MacAppend = 0x8;

    private const int NoSuchFile = 2;
    private const int NoReader = 6;
    private const int Denied = 13;
    private const int NotPermitted = 1;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int InvalidArgument = 22;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int LinuxLinkLoop = 40;
    private const int MacLinkLoop = 62;
    private const int MacSocket = 102;

    private const int ExclusiveLockAtOnce = 2 | 4;
    private const int GetStatusFlags = 3;
    private const int SetStatusFlags = 4;

    // statx of the handle itself, asked for the file's type, permissions and size; or of a name, a link not followed.
    private const int EmptyPath = 0x1000;
    private const int CurrentFolder = -100;
    private const int LinkItself = 0x100;
    private const uint StatxType = 0x1;
    private const uint StatxMode = 0x2;
    private const uint StatxSize = 0x200;
    private const uint TypeModeAndSize = StatxType | StatxMode | StatxSize;
    private const int StatusLength = 256;
    private const int LinuxModeOffset = 28;
    private const int LinuxSizeOffset = 40;
    private const int MacModeOffset = 4;
    private const int MacSizeOffset = 96;

    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    public static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    // A handle is not handed on to programs that the process starts, which could outlive it and so keep a lock.
    private static int CloseOnStart => OperatingSystem.IsMacOS() ? MacCloseOnStart : LinuxCloseOnStart;

    // Opening a pipe or a device waits for its other end; with this it never does, and a pipe without a reader refuses.
    private static int NoWait => OperatingSystem.IsMacOS() ? MacNoWait : LinuxNoWait;

    private static int Append => OperatingSystem.IsMacOS() ? MacAppend : LinuxAppend;

    private static int LinkLoop => OperatingSystem.IsMacOS() ? MacLinkLoop : LinuxLinkLoop;

    // What opening a socket gives: Linux says there is no device behind it, macOS that the call is not supported.
    private static int Socket => OperatingSystem.IsMacOS() ? MacSocket : NoReader;

    /// <summary>Takes the system's lock on a folder, which holds until the returned handle is closed or the process ends.</summary>
    /// <returns>-1 when another process holds it.</returns>
    /// <exception cref="IOException">The folder cannot be opened or locked.</exception>
    public static int LockFolder(string folder)
    {
        var handle = open(folder, ReadOnly | CloseOnStart);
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

        var handle = open(folder, ReadOnly | CloseOnStart);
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

    /// <summary>
    /// Opens an existing file, for reading or for adding to its end, without waiting for anything, and returns the handle
    /// with the kind and size of what it opened: the path may have changed since anyone looked at it.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is nothing at the path.</exception>
    /// <exception cref="UnfitFileException">
    /// It is a pipe without a reader, a socket, a folder opened to add to, or a link that leads to nothing or round in a loop.
    /// </exception>
    /// <exception cref="IOException">It cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static (SafeFileHandle Handle, bool IsRegular, long Size) OpenExisting(string path, bool forAppending)
    {
        var flags = (forAppending ? WriteOnly | Append : ReadOnly) | CloseOnStart;
        var descriptor = open(path, flags | NoWait);
        if (descriptor < 0)
            throw OpenFailure(path);

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            var (isRegular, size) = StatusOf(path, descriptor);

            // The flag is needless for a regular file, where it changes nothing. Linux passes fcntl's third value as any
            // other; macOS on arm64 passes it where a declared call cannot put it, so there it stays, doing nothing.
            if (isRegular && OperatingSystem.IsLinux())
            {
                var status = fcntl(descriptor, GetStatusFlags, 0);
                if (status < 0 || fcntl(descriptor, SetStatusFlags, status & ~NoWait) < 0)
                    throw Failure(path, "cannot be opened");
            }

            return (handle, isRegular, size);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Whether something other than a regular file stands at the path: a link (not followed), a pipe, a device...</summary>
    /// <returns>False also when nothing is there, or it cannot be examined.</returns>
    public static bool IsOtherThanFileAt(string path)
    {
        if (!IsUnix)
            return false;

        var status = new byte[StatusLength];
        int mode;
        if (OperatingSystem.IsLinux())
        {
            if (statx(CurrentFolder, path, LinkItself, StatxType, status) < 0)
                return false;

            mode = BitConverter.ToUInt16(status, LinuxModeOffset);
        }
        else
        {
            if ((RuntimeInformation.ProcessArchitecture == Architecture.X64 ? lstat_inode64(path, status) : lstat(path, status)) < 0)
                return false;

            mode = BitConverter.ToUInt16(status, MacModeOffset);
        }

        return (mode & TypeMask) != RegularType;
    }

    private static (bool IsRegular, long Size) StatusOf(string path, int descriptor)
    {
        var status = new byte[StatusLength];
        int mode;
        long size;
        if (OperatingSystem.IsLinux())
        {
            if (statx(descriptor, "", EmptyPath, TypeModeAndSize, status) < 0)
                throw Failure(path, "cannot be examined");

            (mode, size) = (BitConverter.ToUInt16(status, LinuxModeOffset), (long)BitConverter.ToUInt64(status, LinuxSizeOffset));
        }
        else
        {
            var result = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? fstat_inode64(descriptor, status)
                : fstat(descriptor, status);
            if (result < 0)
                throw Failure(path, "cannot be examined");

            (mode, size) = (BitConverter.ToUInt16(status, MacModeOffset), BitConverter.ToInt64(status, MacSizeOffset));
        }

        return ((mode & TypeMask) == RegularType, size);
    }

    private static Exception OpenFailure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var reason = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            // A link to nothing stands there all the same: opening it to add to would make a file wherever it points.
            NoSuchFile when File.Exists(path) => new UnfitFileException(UnfitFileException.NotRegular),
            NoSuchFile => new FileNotFoundException($"{path} does not exist.", path),
            NotAFolder => new DirectoryNotFoundException($"{path} does not exist ({reason})."),
            NoReader or IsAFolder => new UnfitFileException(UnfitFileException.NotRegular),
            _ when error == LinkLoop || error == Socket => new UnfitFileException(UnfitFileException.NotRegular),
            Denied or NotPermitted => new UnauthorizedAccessException($"{path} cannot be opened ({reason})."),
            _ => new IOException($"{path} cannot be opened ({reason}).", error),
        };
    }

    private static IOException Failure(string path, string what)
    {
        var error = Marshal.GetLastPInvokeError();
        return new($"{path} {what} ({Marshal.GetPInvokeErrorMessage(error)}).", error);
    }

    [DllImport(Library, SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int fcntl(int handle, int command, int value);

    [DllImport(Library, SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport(Library, SetLastError = true)]
    private static extern int close(int handle);

    [DllImport(Library, SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport(Library, SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] status);

    [DllImport(Library, SetLastError = true)]
    private static extern int fstat(int handle, byte[] status);

    [DllImport(Library, EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int fstat_inode64(int handle, byte[] status);

    [DllImport(Library, SetLastError = true)]
    private static extern int lstat(string path, byte[] status);

    [DllImport(Library, EntryPoint = "lstat$INODE64", SetLastError = true)]
    private static extern int lstat_inode64(string path, byte[] status);
}
