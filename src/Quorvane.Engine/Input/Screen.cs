namespace Quorvane.Engine.Input;

/// <summary>The logical screen, origin bottom-left. The host scales it into the window; only tests change it.</summary>
public static class Screen
{
    public const int DesignWidth = 1125;
    public const int DesignHeight = 2202;

    static Screen()
    {
        Reset();
        World.OnReset(Reset);
    }

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen that no notch covers.</summary>
    public static Rect SafeArea { get; set; }

    public static ScreenOrientation Orientation { get; set; }

    public static void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        SafeArea = new Rect(0, 0, width, height);
        Orientation = width > height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
    }

    private static void Reset() => Resize(DesignWidth, DesignHeight);
}
