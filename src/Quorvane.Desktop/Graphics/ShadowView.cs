using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Desktop.Graphics;

/// <summary>The key light's view of the ground that a camera sees.</summary>
/// <param name="TexelSize">The side of one texel of the shadow map, in units.</param>
internal readonly record struct ShadowView(Matrix4x4 ViewProjection, float TexelSize)
{
    // Room for things that stand outside the view and throw their shadow into it.
    private const float DepthMargin = 25;
    private const float MinReach = 20;

    public static ShadowView Fit(Camera camera, Quaternion light, int mapSize)
    {
        var eye = camera.Transform.Position;
        Span<Vector3> corners = [OnGround(camera, 0, 0), OnGround(camera, 1, 0), OnGround(camera, 0, 1), OnGround(camera, 1, 1), eye];
        if (eye.Y > MinReach / 2)
            corners = corners[..^1];

        var center = Vector3.Zero;
        foreach (var corner in corners)
            center += corner / corners.Length;
        var radius = 1f;
        foreach (var corner in corners)
            radius = MathF.Max(radius, MathF.Ceiling(Vector3.Distance(corner, center)));

        // Moving in whole texels keeps the edges of shadows from crawling as the camera glides.
        var texel = 2 * radius / mapSize;
        var (right, up, back) = (light * Vector3.Right, light * Vector3.Up, light * -Vector3.Forward);
        var view = new Matrix4x4(
            right.X, up.X, back.X, 0,
            right.Y, up.Y, back.Y, 0,
            right.Z, up.Z, back.Z, 0,
            -MathF.Round(Vector3.Dot(right, center) / texel) * texel,
            -MathF.Round(Vector3.Dot(up, center) / texel) * texel,
            -Vector3.Dot(back, center),
            1);
        return new ShadowView(view * Projections.Orthographic(radius, radius, -radius - DepthMargin, radius + DepthMargin), texel);
    }

    private static Vector3 OnGround(Camera camera, float x, float y)
    {
        var start = camera.ViewportToWorldPoint(new Vector3(x, y, 0));
        var step = camera.ViewportToWorldPoint(new Vector3(x, y, 1)) - start;
        var reach = MathF.Max(MinReach, 2 * start.Y);
        return start + step * (step.Y < 0 ? Math.Clamp(start.Y / -step.Y, 0, reach) : reach);
    }
}
