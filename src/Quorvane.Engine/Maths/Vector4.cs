/*
 * Holds four floats with componentwise arithmetic; Lerp is built from the operators below it, and
 * Read takes the components from a content node in the order X, Y, Z, W.
 */
namespace Quorvane.Engine.Maths;

/// <summary>Four numbers that travel together, mostly to a shader.</summary>
public record struct Vector4(float X, float Y, float Z, float W) : IAuthoredValue<Vector4>
{
    public static Vector4 Zero => default;
    public static Vector4 One => new(1f, 1f, 1f, 1f);

    /// <summary>
    /// Clamping t first keeps the result between the ends: 2 to 6 at 0.25 gives 2 + 4 * 0.25 = 3.
    /// </summary>
    public static Vector4 Lerp(Vector4 from, Vector4 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Vector4 Read(ContentNode node)
    {
        var values = node.Numbers(4);
        return new Vector4(values[0], values[1], values[2], values[3]);
    }

    public static Vector4 operator +(Vector4 a, Vector4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);
    public static Vector4 operator -(Vector4 a, Vector4 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);
    public static Vector4 operator *(Vector4 a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor, a.W * factor);
}
