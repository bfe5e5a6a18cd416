using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering;

/// <summary>Tells boxes that may be seen from boxes that cannot.</summary>
public static class Frustum
{
    /// <summary>False when the box lies wholly outside the clip volume that <paramref name="toClip"/> maps it into.</summary>
    public static bool Touches(in Matrix4x4 toClip, in Bounds box)
    {
        var center = new System.Numerics.Vector4(box.Center.X, box.Center.Y, box.Center.Z, 1);
        var extents = new System.Numerics.Vector4(box.Extents.X, box.Extents.Y, box.Extents.Z, 0);
        var columns = Matrix4x4.Transpose(toClip);
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y)
            && Reaches(columns.W + columns.Z) && Reaches(columns.W - columns.Z);

        bool Reaches(System.Numerics.Vector4 plane) =>
            System.Numerics.Vector4.Dot(plane, center) + System.Numerics.Vector4.Dot(System.Numerics.Vector4.Abs(plane), extents) >= 0;
    }
}
