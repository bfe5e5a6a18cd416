/*
 * Combines scale, rotation and position into one matrix and moves points, vectors and boxes
 * through it. TransformBounds sums the absolute images of the three edges: a unit cube turned 45°
 * about y becomes 0.707 + 0.707 = 1.414 wide.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Maths;

/// <summary>Builds and applies affine matrices. They apply from left to right.</summary>
public static class Matrices
{
    /// <summary>
    /// Scaling comes first, so it follows the object's own axes and leaves the position unscaled.
    /// </summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public static Vector3 TransformPoint(this in Matrix4x4 matrix, Vector3 point) => System.Numerics.Vector3.Transform(point, matrix);

    /// <summary>
    /// Ignores the translation, as directions and sizes have no place.
    /// </summary>
    public static Vector3 TransformVector(this in Matrix4x4 matrix, Vector3 vector) =>
        System.Numerics.Vector3.TransformNormal(vector, matrix);

    /// <summary>The smallest axis-aligned box around the transformed one.</summary>
    public static Bounds TransformBounds(this in Matrix4x4 matrix, Bounds box) => new(
        matrix.TransformPoint(box.Center),
        System.Numerics.Vector3.Abs(matrix.TransformVector(Vector3.Right * box.Size.X))
        + System.Numerics.Vector3.Abs(matrix.TransformVector(Vector3.Up * box.Size.Y))
        + System.Numerics.Vector3.Abs(matrix.TransformVector(Vector3.Forward * box.Size.Z)));
}
