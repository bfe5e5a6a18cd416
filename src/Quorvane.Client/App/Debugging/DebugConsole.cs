namespace Quorvane.Client.App.Debugging;

/// <summary>Opens and closes the options panel with a key. It exists only in a game launched with <c>--debug</c>.</summary>
public sealed class DebugConsole : Component
{
    private const Key ToggleKey = Key.F1;

    /// <summary>The panel; it starts hidden.</summary>
    [Authored] private DebugPanel _panel = null!;

    public static void Install() => Assets.Load<Template>(nameof(DebugConsole)).Instantiate().KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(ToggleKey))
            _panel.Toggle();
    }
}
