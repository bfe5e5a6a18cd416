namespace Quorvane.Engine.Loading;

/// <summary>Stops a stopwatch once a freshly loaded scene has been drawn, then removes its entity.</summary>
public sealed class LoadSceneReporterBehaviour : Component
{
    private LoadStopwatch? _stopwatch;
    private int _counter;

    public string SceneName { get; private set; } = "";

    public void Setup(LoadStopwatch stopwatch, string sceneName)
    {
        _stopwatch = stopwatch;
        SceneName = sceneName;
        _counter = 0;
    }

    protected override void OnFrame()
    {
        if (++_counter <= 1)
            return;

        _stopwatch?.Stop();
        Enabled = false;
        Entity.Destroy();
    }
}
