using System.Globalization;
using Xunit;

namespace Quorvane.TestKit;

/// <summary>A theory that needs X11 and Mesa, and is skipped elsewhere.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    private const int HangUpSignal = 1;
    private const int InterruptSignal = 2;

    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs X11 and Mesa.";

    /// <summary>
    /// Skips the theory where the tests were started with Ctrl+C ignored, as a script's background job is: the programs they
    /// start inherit that, and could not hear it either.
    /// </summary>
    public bool NeedsInterrupt
    {
        get => false;
        init
        {
            if (value && Skip is null && IsIgnored(InterruptSignal))
                Skip = "Ctrl+C is ignored by whatever started the tests.";
        }
    }

    /// <summary>Skips the theory where the tests were started with hang-ups ignored, as under nohup.</summary>
    public bool NeedsHangUp
    {
        get => false;
        init
        {
            if (value && Skip is null && IsIgnored(HangUpSignal))
                Skip = "Hang-ups are ignored by whatever started the tests.";
        }
    }

    private static bool IsIgnored(int signal)
    {
        var ignored = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        return ignored is not null
            && (ulong.Parse(ignored["SigIgn:".Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture) & (1UL << (signal - 1))) != 0;
    }
}
