namespace Quorvane.Engine.Ui;

/// <summary>Conversions between the screen and UI rectangles.</summary>
public static class UiGeometry
{
    private const int AlignmentColumns = 3;

    /// <summary>The share of the spare room that lies to the left (x) and above (y).</summary>
    public static Vector2 Shares(this Alignment alignment) =>
        new((int)alignment % AlignmentColumns / 2f, (int)alignment / AlignmentColumns / 2f);

    public static Vector2 ScreenCenter(this UiRect rect) => rect.ToScreen(rect.LocalRect.Center);

    public static Vector2 ToScreen(this UiRect rect, Vector2 local) => rect.TransformPoint(new Vector3(local.X, local.Y, 0)).XY;

    /// <summary>A rectangle in the rectangle's own space, on the screen, however the UI is scaled or mirrored.</summary>
    public static Rect ToScreen(this UiRect rect, Rect local)
    {
        var (a, b) = (rect.ToScreen(local.Min), rect.ToScreen(local.Max));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>A screen point in the rectangle's own space, whose origin is the pivot.</summary>
    public static Vector2 ToLocal(this UiRect rect, Vector2 screen) =>
        rect.InverseTransformPoint(new Vector3(screen.X, screen.Y, rect.Position.Z)).XY;

    public static bool Covers(this UiRect rect, Vector2 screen)
    {
        var scale = rect.WorldScale;
        return scale.X != 0 && scale.Y != 0 && rect.LocalRect.Contains(rect.ToLocal(screen));
    }
}
