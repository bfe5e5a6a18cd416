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

    /// <summary>
    /// False when neither the box nor the shadow that it throws along <paramref name="toLight"/>, down to the height
    /// <paramref name="floor"/>, can be seen through <paramref name="toClip"/>.
    /// </summary>
    public static bool ShadowTouches(in Matrix4x4 toClip, in Bounds box, Vector3 toLight, float floor)
    {
        // A light at or below the horizon throws shadows without end.
        if (toLight.Y <= 0)
            return true;

        var slant = new Vector3(-toLight.X / toLight.Y, 0, -toLight.Z / toLight.Y);
        var (low, high) = (slant * MathF.Max(0, box.Min.Y - floor), slant * MathF.Max(0, box.Max.Y - floor));
        var min = Vector3.Min(box.Min, Vector3.Min(box.Min + low, box.Min + high));
        var max = Vector3.Max(box.Max, Vector3.Max(box.Max + low, box.Max + high));
        return Touches(toClip, Bounds.FromCorners(new Vector3(min.X, MathF.Min(min.Y, floor), min.Z), max));
    }
}
