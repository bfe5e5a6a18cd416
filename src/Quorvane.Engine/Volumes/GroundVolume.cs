/*
 * Models a half-space with a level top, unaffected by rotation or scale.
 */
namespace Quorvane.Engine.Volumes;

/// <summary>Everything at or below its entity's height.</summary>
public sealed class GroundVolume : CollisionVolume
{
    private const float ReportedWidth = 10000;

    /// <summary>
    /// Flat, although the solid reaches down without end.
    /// </summary>
    public override Bounds Bounds => new(Transform.Position, new Vector3(ReportedWidth, 0, ReportedWidth));

    /// <summary>
    /// Points above drop straight down onto the surface.
    /// </summary>
    public override Vector3 ClosestPoint(Vector3 point) => new(point.X, MathF.Min(point.Y, Transform.Position.Y), point.Z);
}
