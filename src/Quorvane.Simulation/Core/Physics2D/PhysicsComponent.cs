namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>Base of bodies and colliders, which need a <see cref="PhysicsTransform"/> beside them.</summary>
public abstract class PhysicsComponent : Component
{
    private PhysicsTransform? _transform;

    public new PhysicsTransform Transform => _transform ??= Entity.Require<PhysicsTransform>();

    public int Index => Transform.Index;
}
