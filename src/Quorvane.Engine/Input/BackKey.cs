namespace Quorvane.Engine.Input;

/// <summary>
/// Escape goes back one way on every screen: the dialog that lies over the middle of the screen takes it, and where there is
/// none, the Back, close or Leave button that a finger could reach is pressed. Once a frame, whoever asks first.
/// </summary>
public static class BackKey
{
    private static readonly List<BackButton> Buttons = [];
    private static int _handledFrame;

    static BackKey()
    {
        Reset();
        World.OnReset(Reset);
    }

    /// <summary>Called by everything that Escape may reach, every frame that it is shown.</summary>
    public static void Poll()
    {
        if (_handledFrame == Clock.FrameCount || !Keyboard.WasPressed(Key.Escape))
            return;

        _handledFrame = Clock.FrameCount;
        if (HitTest.Nearest<IBackLayer>(HitTest.At(Screen.Size / 2))?.Get<IBackLayer>() is { } layer)
        {
            // A dialog covers the page, its buttons included, even one that does not close with Escape.
            layer.GoBack();
            return;
        }

        // The button shown last first, as the one on top. A press may show or hide buttons: the list is not walked on after one.
        for (var i = Buttons.Count - 1; i >= 0; i--)
        {
            if (Buttons[i].TryPress())
                return;
        }
    }

    internal static void Shown(BackButton button) => Buttons.Add(button);

    internal static void Hidden(BackButton button) => Buttons.Remove(button);

    private static void Reset()
    {
        Buttons.Clear();
        _handledFrame = -1;
    }
}
