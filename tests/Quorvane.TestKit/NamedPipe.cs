using System.Diagnostics;
using Xunit;

namespace Quorvane.TestKit;

/// <summary>A pipe with a name in the file system, whose opening for reading waits until something opens it for writing.</summary>
public static class NamedPipe
{
    /// <summary>Makes one at the path, in place of whatever was there, and returns the path.</summary>
    public static string Make(string path)
    {
        File.Delete(path);
        using var maker = Process.Start("mkfifo", [path]);
        maker.WaitForExit();
        Assert.Equal(0, maker.ExitCode);
        return path;
    }
}
