using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.TestKit;

/// <summary>
/// A pseudo-terminal for a program to print on, read by the test until it hangs up as a closed terminal window does: from
/// then on every write on it fails with an I/O error. On Linux only.
/// </summary>
public sealed class Terminal : IDisposable
{
    private const int ReadWrite = 2;
    private const int NotControlling = 0x100;

    // Neither end may pass to the program that the test starts: the terminal hangs up only once every copy of its own end is closed.
    private const int CloseOnStart = 0x80000;
    private const short ReadyToRead = 1;

    private readonly StringBuilder _printed = new();
    private int _controller;
    private int _line;

    public Terminal()
    {
        _controller = posix_openpt(ReadWrite | NotControlling | CloseOnStart);
        if (_controller < 0 || grantpt(_controller) < 0 || unlockpt(_controller) < 0)
            throw new IOException($"No pseudo-terminal could be opened ({Marshal.GetLastPInvokeErrorMessage()}).");

        Path = Marshal.PtrToStringUTF8(ptsname(_controller))!;

        // Held open until the hang-up, so that the terminal has not hung up already before the program opens it.
        _line = open(Path, ReadWrite | NotControlling | CloseOnStart);
    }

    /// <summary>The device that the program opens as its standard input, output and error.</summary>
    public string Path { get; }

    /// <summary>Reads what was printed until the text appears.</summary>
    public void Expect(string text)
    {
        var buffer = new byte[4096];
        var giveUpAt = Environment.TickCount64 + (long)RunningProgram.Patience.TotalMilliseconds;
        while (!_printed.ToString().Contains(text, StringComparison.Ordinal))
        {
            var ready = new WaitedFor { Handle = _controller, Events = ReadyToRead };
            var left = giveUpAt - Environment.TickCount64;
            if (left <= 0 || poll(ref ready, 1, (int)left) <= 0)
                throw new TimeoutException($"\"{text}\" was not printed, only:\n{_printed}");

            var count = read(_controller, buffer, buffer.Length);
            if (count <= 0)
                throw new IOException($"The terminal was left before \"{text}\" was printed, after:\n{_printed}");

            _printed.Append(Encoding.UTF8.GetString(buffer, 0, (int)count));
        }
    }

    /// <summary>Closes the terminal's own end, as a terminal window that is closed does.</summary>
    public void HangUp()
    {
        foreach (var handle in (int[])[_controller, _line])
        {
            if (handle >= 0)
                _ = close(handle);
        }

        (_controller, _line) = (-1, -1);
    }

    public void Dispose() => HangUp();

    [StructLayout(LayoutKind.Sequential)]
    private struct WaitedFor
    {
        public int Handle;
        public short Events;
        public short Happened;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int posix_openpt(int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int grantpt(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int unlockpt(int handle);

    [DllImport("libc")]
    private static extern nint ptsname(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int poll(ref WaitedFor handles, nuint count, int milliseconds);

    [DllImport("libc", SetLastError = true)]
    private static extern nint read(int handle, byte[] buffer, nint count);

    [DllImport("libc")]
    private static extern int close(int handle);
}
