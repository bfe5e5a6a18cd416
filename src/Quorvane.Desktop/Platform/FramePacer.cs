using static SDL.SDL3;

namespace Quorvane.Desktop.Platform;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int DefaultFrameRate = 60;

    private ulong _due;

    public void Wait(int frameRate)
    {
        var now = SDL_GetTicksNS();

        // A late frame moves the schedule instead of being made up for with a burst.
        _due = Math.Max(now, _due + NanosecondsPerSecond / (ulong)(frameRate > 0 ? frameRate : DefaultFrameRate));
        if (_due > now)
            SDL_DelayNS(_due - now);
    }
}
