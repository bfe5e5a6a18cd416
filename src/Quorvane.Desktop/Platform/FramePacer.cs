using static SDL.SDL3;

namespace Quorvane.Desktop.Platform;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int DefaultFrameRate = 60;

    private ulong _due;

    /// <summary>Whether this frame has used up its time, so that <see cref="Wait"/> would not sleep.</summary>
    public bool IsLate(int frameRate) => SDL_GetTicksNS() >= _due + Period(frameRate);

    public void Wait(int frameRate)
    {
        var now = SDL_GetTicksNS();

        // A late frame moves the schedule instead of being made up for with a burst.
        _due = Math.Max(now, _due + Period(frameRate));
        if (_due > now)
            SDL_DelayNS(_due - now);
    }

    private static ulong Period(int frameRate) => NanosecondsPerSecond / (ulong)(frameRate > 0 ? frameRate : DefaultFrameRate);
}
