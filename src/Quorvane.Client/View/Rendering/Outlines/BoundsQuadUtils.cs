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
        Span<Vector3> corners = stackalloc Vector3[CornerCount];
        GetBoundPoints(bounds, corners);
        var (left, right, bottom, top) = (1f, -1f, 1f, -1f);
        foreach (var corner in corners)
        {
            var clip = camera.WorldToViewportPoint(corner) * 2 - Vector3.One;
            (left, right) = (MathF.Min(left, clip.X), MathF.Max(right, clip.X));
            (bottom, top) = (MathF.Min(bottom, clip.Y), MathF.Max(top, clip.Y));
        }

        quad[0] = new Vector3(left, top, 0);
        quad[1] = new Vector3(left, bottom, 0);
        quad[2] = new Vector3(right, bottom, 0);
        quad[3] = new Vector3(right, top, 0);
    }
}
