using Xunit;

namespace Quorvane.TestKit;

/// <summary>A theory that needs X11 and Mesa, and is skipped elsewhere.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs X11 and Mesa.";
}
