using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering;

/// <summary>Projection matrices from a view space that looks down -z to a clip space of -1..1 on all axes.</summary>
public static class Projections
{
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var focal = 1 / MathF.Tan(fieldOfView * Scalar.DegToRad / 2);
        return new Matrix4x4(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }

    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) => new(
        1 / halfWidth, 0, 0, 0,
        0, 1 / halfHeight, 0, 0,
        0, 0, 2 / (near - far), 0,
        0, 0, (far + near) / (near - far), 1);

    /// <summary>The inverse, or the identity for a matrix that has none.</summary>
    public static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
