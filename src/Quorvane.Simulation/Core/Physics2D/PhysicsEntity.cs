/*
 * Groups one entity's physics parts in three nullable slots, which callers fill and clear through
 * the setters. Each Has property reads its slot afresh, so it follows the latest call, and passing
 * null empties a slot.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>An entity's enabled body and colliders, filed under the layer it had when it entered the physics world.</summary>
public sealed class PhysicsEntity(Entity entity, int index)
{
    public Entity Entity { get; } = entity;

    public int Index { get; } = index;

    public int Layer { get; } = entity.Layer;

    public Rigidbody? Rigidbody { get; private set; }

    public BoxCollider? BoxCollider { get; private set; }

    public CircleCollider? CircleCollider { get; private set; }

    /// <summary>
    /// The attribute lets the compiler treat Rigidbody as non-null wherever this has returned true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Rigidbody))]
    public bool HasRigidbody => Rigidbody is not null;

    [MemberNotNullWhen(true, nameof(BoxCollider))]
    public bool HasBoxCollider => BoxCollider is not null;

    [MemberNotNullWhen(true, nameof(CircleCollider))]
    public bool HasCircleCollider => CircleCollider is not null;

    /// <summary>
    /// A body alone does not count.
    /// </summary>
    public bool HasCollider => HasBoxCollider || HasCircleCollider;

    public void SetRigidbody(Rigidbody? rigidbody) => Rigidbody = rigidbody;

    public void SetBoxCollider(BoxCollider? collider) => BoxCollider = collider;

    public void SetCircleCollider(CircleCollider? collider) => CircleCollider = collider;
}
