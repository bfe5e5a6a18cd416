using Xunit;

namespace Quorvane.TestKit;

/// <summary>A fact that needs Linux and its usual programs, and is skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
