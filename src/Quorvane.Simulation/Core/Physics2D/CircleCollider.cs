namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>The shape of walkers and structures.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In world units.</summary>
    [Authored] public double Radius { get; set; } = 0.5;

    /// <summary>The point of the rim that faces <paramref name="position"/>.</summary>
    public override Vector3 ClosestPoint(Vector3 position)
    {
        var center = GetCenterVector3();
        var direction = position == center ? new Vector3(0, 0, 1) : (position - center).Normalized;
        return center + direction * (float)Radius;
    }

    protected override PhysicsVec AwakeInternal() => PhysicsVec.One * (2 * Radius);
}
