namespace Quorvane.Tool;

/// <summary>A headless world on a manual clock, with the game's content and a data folder that is thrown away.</summary>
internal sealed class ToolWorld : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;

    private readonly ManualTimeSource _time = new();
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quorvane-tool-");

    public ToolWorld(Func<WorldOptions, WorldOptions>? configure = null)
    {
        var options = new WorldOptions { Assemblies = GameAssemblies.All, TimeSource = _time, DataDirectory = _data.FullName, Seed = 1 };
        World.Start(configure?.Invoke(options) ?? options);
        EngineConsole.Written += CountError;
    }

    public int ErrorCount { get; private set; }

    /// <summary>Runs at least one frame.</summary>
    public void Run(double seconds)
    {
        for (var frames = Math.Max(1, Math.Round(seconds / FrameSeconds)); frames > 0; frames--)
        {
            _time.Advance(FrameSeconds);
            World.RunFrame();
        }
    }

    public void Dispose()
    {
        World.Shutdown();
        EngineConsole.Written -= CountError;
        _data.Delete(recursive: true);
    }

    private void CountError(ConsoleLevel level, string message) => ErrorCount += level == ConsoleLevel.Error ? 1 : 0;
}
