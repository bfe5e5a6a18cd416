namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>A shape on the ground plane that moving bodies cannot enter. The entity's rotation and scale are ignored.</summary>
public abstract class Collider : PhysicsComponent
{
    /// <summary>The shape's centre relative to the position, as x and z.</summary>
    [Authored] public Vector2 Offset { get; set; }

    /// <summary>The entity has no <see cref="Rigidbody"/>.</summary>
    public bool IsStatic { get; private set; }

    /// <summary>World bounds as they were at creation.</summary>
    public Bounds Bounds { get; private set; }

    public PhysicsVec GetCenter() => Transform.Position + Offset;

    public void GetCenter(out double x, out double z)
    {
        var center = GetCenter();
        x = center.X;
        z = center.Y;
    }

    public Vector3 GetCenterVector3() => GetCenter().ToVector3();

    public abstract Vector3 ClosestPoint(Vector3 position);

    /// <summary>Prepares the shape and returns the size of its axis-aligned box.</summary>
    protected abstract PhysicsVec AwakeInternal();

    protected override void OnCreate()
    {
        IsStatic = Entity.Get<Rigidbody>() is null;
        Bounds = new Bounds(GetCenterVector3(), AwakeInternal().ToVector3());
    }

    protected override void OnEnable() => Physics.AddCollider(this);

    protected override void OnDisable() => Physics.RemoveCollider(this);
}
