/*
 * Describes an oriented box by its world centre, the entity's three axes and WorldSize, from which
 * both the bounds and the nearest point follow.
 */
namespace Quorvane.Engine.Volumes;

/// <summary>A box that follows its entity's position, rotation and scale.</summary>
public sealed class BoxVolume : CollisionVolume
{
    /// <summary>In the entity's space.</summary>
    [Authored] public Vector3 Center { get; set; }

    /// <summary>Edge lengths in the entity's space.</summary>
    [Authored] public Vector3 Size { get; set; } = new(1, 1, 1);

    public override Bounds Bounds
    {
        get
        {
            var size = WorldSize;
            // Adds up what each edge spans along the world axes: a unit cube turned 45 degrees
            // about Y measures about 1.41 in X and Z.
            var extent = Abs(Transform.Right) * size.X + Abs(Transform.Up) * size.Y + Abs(Transform.Forward) * size.Z;
            return new Bounds(Transform.TransformPoint(Center), extent);
        }
    }

    /// <summary>
    /// Abs keeps mirrored scales from giving a negative half, on which Math.Clamp would throw.
    /// </summary>
    private Vector3 WorldSize => Abs(Size * Transform.WorldScale);

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var offset = point - Transform.TransformPoint(Center);
        var half = WorldSize * 0.5f;
        return point - Excess(offset, Transform.Right, half.X) - Excess(offset, Transform.Up, half.Y) -
            Excess(offset, Transform.Forward, half.Z);
    }

    private static Vector3 Excess(Vector3 offset, Vector3 axis, float half)
    {
        // The part beyond the face: 3 along with a half of 1 gives 2, and within the box 0.
        var along = Vector3.Dot(offset, axis);
        return axis * (along - Math.Clamp(along, -half, half));
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
