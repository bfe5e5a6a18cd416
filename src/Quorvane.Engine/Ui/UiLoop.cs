namespace Quorvane.Engine.Ui;

/// <summary>The share of each frame that belongs to input and the UI.</summary>
internal static class UiLoop
{
    public static void DeliverInput()
    {
        Keyboard.BeginFrame();
        Pointers.Deliver();
    }

    public static void LayOut()
    {
        var canvases = Canvas.Layers;
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].FitScreen();
            UiLayout.Refresh(canvases[i].Entity);
        }
    }

    public static void Reset()
    {
        Keyboard.Reset();
        Pointers.Reset();
        PointerRouter.Reset();
    }
}
