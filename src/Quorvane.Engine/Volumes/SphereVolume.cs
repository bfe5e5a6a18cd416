namespace Quorvane.Engine.Volumes;

/// <summary>A sphere that follows its entity's position and largest scale.</summary>
public sealed class SphereVolume : CollisionVolume
{
    /// <summary>In the entity's space.</summary>
    [Authored] public Vector3 Center { get; set; }

    /// <summary>In the entity's space.</summary>
    [Authored] public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds => new(Transform.TransformPoint(Center), new Vector3(2, 2, 2) * WorldRadius);

    private float WorldRadius
    {
        get
        {
            var scale = Transform.WorldScale;
            return Radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        }
    }

    public override Vector3 ClosestPoint(Vector3 point) => Vector3.MoveTowards(Transform.TransformPoint(Center), point, WorldRadius);
}
