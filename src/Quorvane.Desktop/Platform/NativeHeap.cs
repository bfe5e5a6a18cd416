using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

/// <summary>Tunes the C library's allocator, where there is one that can be tuned.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int SpareBytes = 32 << 20;

    /// <summary>A software renderer frees megabytes after each frame; getting them back from the system can double its work.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 2 * SpareBytes);
        setOption(MapThreshold, SpareBytes);
    }
}
