namespace Quorvane.Client.View.Rendering.Outlines;

/// <summary>The screen rectangle that covers a box.</summary>
public static class BoundsQuadUtils
{
    public const int CornerCount = 8;

    public static ReadOnlySpan<int> ScreenSpaceQuadIndices => [0, 1, 2, 0, 2, 3];

    /// <summary>Corner i has the greatest x when bit 0 of i is set, the greatest y for bit 1 and the greatest z for bit 2.</summary>
    public static void GetBoundPoints(Bounds bounds, Span<Vector3> corners)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        for (var i = 0; i < CornerCount; i++)
            corners[i] = new Vector3((i & 1) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 4) != 0 ? max.Z : min.Z);
    }

    /// <summary>Writes four vertices in OpenGL's clip space: top left, bottom left, bottom right, top right.</summary>
    public static void GetScreenSpaceQuad(Bounds bounds, Camera camera, Span<Vector3> quad)
    {
        var area = GetViewportArea(bounds, camera);
        var (left, bottom) = (area.X * 2 - 1, area.Y * 2 - 1);
        var (right, top) = (area.Max.X * 2 - 1, area.Max.Y * 2 - 1);
        quad[0] = new Vector3(left, top, 0);
        quad[1] = new Vector3(left, bottom, 0);
        quad[2] = new Vector3(right, bottom, 0);
        quad[3] = new Vector3(right, top, 0);
    }

    /// <summary>The rectangle that the box covers, in fractions of the view from its lower left corner. It may reach outside 0 to 1.</summary>
    public static Rect GetViewportArea(Bounds bounds, Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[CornerCount];
        GetBoundPoints(bounds, corners);
        var (left, right, bottom, top) = (1f, 0f, 1f, 0f);
        foreach (var corner in corners)
        {
            var point = camera.WorldToViewportPoint(corner);
            (left, right) = (MathF.Min(left, point.X), MathF.Max(right, point.X));
            (bottom, top) = (MathF.Min(bottom, point.Y), MathF.Max(top, point.Y));
        }

        return Rect.FromCorners(new Vector2(left, bottom), new Vector2(right, top));
    }
}
