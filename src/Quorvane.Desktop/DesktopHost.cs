using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Runs a world in the window until it is closed, interrupted or quits by itself.</summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly GlWindow _window = GlWindow.Open();
    private readonly FramePacer _pacer = new();
    private readonly StopRequests _stopRequests = new();

    /// <param name="start">Fills the new world.</param>
    public void Run(WorldOptions options, Action start)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);

        // A closed terminal or an ended session hangs up on the game; left to the default, that ends it before the quit save.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        World.Start(options);
        try
        {
            using var renderer = new ScreenRenderer(_window);
            using var audio = new AudioOutput();
            start();
            RunFrames(renderer, audio);
        }
        finally
        {
            World.Shutdown();
        }
    }

    public void Dispose() => _window.Dispose();

    private void RunFrames(ScreenRenderer renderer, AudioOutput audio)
    {
        var events = new WindowEvents(_window);
        var isPaused = false;
        var isLeftToShow = false;
        while (!_stopRequests.IsRequested && !events.IsClosed && !World.IsQuitRequested)
        {
            events.Poll();
            if (events.IsMinimized != isPaused)
            {
                isPaused = events.IsMinimized;
                World.SetPaused(isPaused);
                audio.SetPaused(isPaused);
            }

            World.RunFrame();

            // A late frame was finished while this one's world ran, and is shown before this one is drawn.
            if (isLeftToShow)
                _window.Show();
            isLeftToShow = false;
            if (!isPaused)
            {
                var (width, height) = _window.PixelSize;
                renderer.Draw(0, width, height);

                // A frame with time to spare is shown at once, so that it comes no later than it must.
                isLeftToShow = _pacer.IsLate(Clock.TargetFrameRate);
                if (!isLeftToShow)
                    _window.Show();
            }

            _pacer.Wait(Clock.TargetFrameRate);
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        // The first request lets the frame end and the hooks run; a later one ends a game that hangs.
        context.Cancel = !_stopRequests.EndsAtOnce(Environment.TickCount64);
    }
}
