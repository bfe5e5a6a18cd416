using System.Net.Sockets;
using Xunit;

namespace Quorvane.TestKit;

/// <summary>What stands where a program expects one of its files, and is none it wrote: each kind blocks or misleads a plain open.</summary>
public static class Obstacle
{
    public const string Pipe = "pipe";
    public const string Folder = "folder";
    public const string LinkToPipe = "link to a pipe";
    public const string Device = "device";
    public const string Socket = "socket";
    public const string LinkToFolder = "link to a folder";
    public const string LinkToNothing = "link to nothing";
    public const string LinkLoop = "link to itself";
    public const string Oversize = "3 GB file";

    /// <summary>Every kind, for a table of cases.</summary>
    public static TheoryData<string> All => [Pipe, Folder, LinkToPipe, Device, Socket, LinkToFolder, LinkToNothing, LinkLoop, Oversize];

    /// <summary>The kinds that are no regular file at all.</summary>
    public static TheoryData<string> Special => [Pipe, Folder, LinkToPipe, Device, Socket, LinkToFolder, LinkToNothing, LinkLoop];

    /// <summary>Puts one at the path, in place of whatever was there, and returns the path.</summary>
    public static string Put(string path, string kind)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);

        switch (kind)
        {
            case Pipe:
                NamedPipe.Make(path);
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case LinkToPipe:
                File.CreateSymbolicLink(path, NamedPipe.Make(path + ".pipe"));
                break;
            case Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Socket:
                // A socket closed removes the name it was bound to, so the name it leaves is another.
                using (var socket = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }
                break;
            case LinkToFolder:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".folder").FullName);
                break;
            case LinkToNothing:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case LinkLoop:
                File.CreateSymbolicLink(path, path);
                break;
            default:
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
        }

        return path;
    }
}
