/*
 * Moves between ground vectors and world vectors, where a ground vector's Y is the world's Z, so
 * height is dropped or supplied on the way.
 */
namespace Quorvane.Simulation.Util.Geometry;

/// <summary>Conversions between world and ground vectors, and small ground-plane operations.</summary>
public static class GeometryExtensions
{
    public static Vector3 ToVector3(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    public static Vector2 ToVector2(this Vector3 v) => v.XZ;

    public static Vector3 ToVector3NoY(this Vector3 v) => new(v.X, 0, v.Z);

    /// <summary>Counter-clockwise, in radians.</summary>
    public static Vector2 Rotate(this Vector2 v, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static Vector2 RandomPointInCircle(this Vector2 v, float radius, Random random) =>
        GeometryUtils.RandomPointInCircle(v, radius, random);

    public static bool Approx(this Vector2 v1, Vector2 v2) => Approx(v1.X, v2.X) && Approx(v1.Y, v2.Y);

    /// <summary>
    /// The divisor is the squared length of v, so v need not be a unit vector but must not be zero.
    /// </summary>
    public static Vector2 ProjectInto(this Vector2 w, Vector2 v) => v * (Vector2.Dot(w, v) / Vector2.Dot(v, v));

    /// <summary>
    /// The tolerance grows with the larger magnitude: near 1000 it is about 0.001. The tiny floor
    /// lets 0 equal 0 under the strict comparison.
    /// </summary>
    private static bool Approx(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(MathExtensions.Epsilon * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
