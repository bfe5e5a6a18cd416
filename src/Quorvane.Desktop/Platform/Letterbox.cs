namespace Quorvane.Desktop.Platform;

/// <summary>Where the logical screen lies in a window, in pixels from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, Scalar.RoundToInt(Screen.Width * scale));
        var height = Math.Max(1, Scalar.RoundToInt(Screen.Height * scale));

        // A window that was rounded to the screen's shape is filled, not left with a sliver of backdrop.
        if (windowWidth - width <= 1 && windowHeight - height <= 2)
            return new Letterbox(0, 0, windowWidth, windowHeight);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(float x, float y) => new((x - Left) / Width * Screen.Width, (1 - (y - Top) / Height) * Screen.Height);
}
