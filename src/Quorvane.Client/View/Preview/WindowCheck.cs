namespace Quorvane.Client.View.Preview;

/// <summary>Reports on the console what reaches the game from the window, for trying out a machine.</summary>
public sealed class WindowCheck : Component
{
    public void Click() => EngineConsole.Info("Window check: clicked");

    protected override void OnStart() => EngineConsole.Info("Window check: started");

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            EngineConsole.Info("Window check: back key");
    }

    protected override void OnPause(bool isPaused) => EngineConsole.Info(isPaused ? "Window check: paused" : "Window check: resumed");

    protected override void OnQuit() => EngineConsole.Info("Window check: quit");
}
