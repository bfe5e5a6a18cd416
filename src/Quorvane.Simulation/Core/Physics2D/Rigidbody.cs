/*
 * Gathers movement for one entity between steps. AddForce adds to a pending displacement, each
 * ResolveCollision call may rewrite it in place against one obstacle, and Simulate adds what
 * remains to the position and clears it. Obstacles must therefore be resolved before Simulate, and
 * each call starts from what the previous one left.
 */
namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>Lets an entity move: collects a displacement, which the next physics step clips and applies.</summary>
public sealed class Rigidbody : PhysicsComponent, IPooledPart
{
    private PhysicsVec _velocity;
    private BoxCollider? _boxCollider;
    private CircleCollider? _circleCollider;

    public bool HasCollider => _boxCollider is not null || _circleCollider is not null;

    /// <summary>
    /// The limit is on the square, so lengths up to about 0.00001 count as standing still.
    /// </summary>
    public bool HasVelocity => _velocity.SqrMagnitude > PhysicsMath.EpsilonDouble;

    /// <summary>The step under way turned the displacement into a slide.</summary>
    public bool WasVelocityDeflectted { get; private set; }

    public void ResetState()
    {
        _velocity = PhysicsVec.Zero;
        WasVelocityDeflectted = false;
    }

    /// <summary>Adds a distance, not a rate; height is ignored.</summary>
    public void AddForce(Vector3 force) => _velocity += force;

    /// <summary>Teleports, keeping the pending displacement.</summary>
    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void ResolveCollision(BoxCollider obstacle, bool deflectEnabled)
    {
        // Only a circle is swept; a body with just a box keeps its displacement unclipped.
        if (HasVelocity && _circleCollider is not null)
            Note(PhysicsUtils.ResolveCollision(ref _velocity, deflectEnabled, _circleCollider, obstacle));
    }

    public void ResolveCollision(CircleCollider obstacle, bool deflectEnabled)
    {
        if (HasVelocity && _circleCollider is not null)
            Note(PhysicsUtils.ResolveCollision(ref _velocity, deflectEnabled, _circleCollider, obstacle));
    }

    public void Simulate()
    {
        Transform.Position += _velocity;
        _velocity = PhysicsVec.Zero;
        // The flag lasts only until here, so read it before this call.
        WasVelocityDeflectted = false;
    }

    protected override void OnCreate()
    {
        // Looked up once, at creation.
        _boxCollider = Entity.Get<BoxCollider>();
        _circleCollider = Entity.Get<CircleCollider>();
    }

    protected override void OnEnable() => Physics.AddRigidbody(this);

    protected override void OnDisable() => Physics.RemoveRigidbody(this);

    /// <summary>
    /// Or-ing keeps an earlier deflection when a later obstacle reports none.
    /// </summary>
    private void Note(PhysicsUtils.CollisionType result) => WasVelocityDeflectted |= result == PhysicsUtils.CollisionType.Deflected;
}
