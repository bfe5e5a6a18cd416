/*
 * Holds an entity's position, rotation and scale relative to its parent and derives the world pose
 * on demand. Local setters go through Change, which marks the cached matrix here and below as
 * stale; LocalToWorld rebuilds it on the next read, asking the parent first. So a fresh matrix
 * implies fresh ones up to the root, which lets Invalidate stop early. World setters convert into
 * the parent's space and store only local values.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Objects;

/// <summary>An entity's pose relative to its parent, and from that its pose in the world.</summary>
public class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform(Entity entity) => Entity = entity;

    public Entity Entity { get; }

    public Transform? Parent => Entity.Parent?.Transform;

    /// <summary>
    /// UiRect overrides this to derive the position from its anchors, so the pose calculations here
    /// read the property, not the field.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent is { } parent ? parent.InverseTransformPoint(value) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        // Solves parent * local = world for local; the inverse must stand on the left, as
        // quaternion products do not commute.
        set => LocalRotation = Parent is { } parent ? parent.Rotation.Inverse * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * _localScale : _localScale;

    /// <summary>Setting a zero vector keeps the facing.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Quaternion.LookRotation(value);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>For row vectors: a point times this matrix is the point in the world.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!_isStale)
                return _localToWorld;

            // With row vectors the leftmost factor applies first: scale, rotation, translation,
            // then the parent.
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            local.Translation = LocalPosition;
            _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
            _isStale = false;
            return _localToWorld;
        }
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 TransformPoint(Vector3 local) => System.Numerics.Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes one level at a time from the root down. Under an unrotated parent at x = 10 with
        // scale 2, world x = 16 gives (16 - 10) / 2 = 3.
        var inParent = Parent is { } parent ? parent.InverseTransformPoint(world) : world;
        return Divide(_localRotation.Inverse * (inParent - LocalPosition), _localScale, fallback: Vector3.Zero);
    }

    /// <summary>
    /// Needs the new parent linked first, as SetParent does. World scale 6 under a parent scale of
    /// 3 becomes 2; an axis where the parent's is 0 keeps its local scale.
    /// </summary>
    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One, fallback: _localScale);
    }

    /// <summary>
    /// Does not call Invalidate, so the target's matrix must still be stale, as it is after
    /// construction.
    /// </summary>
    internal virtual void CopyFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
    }

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in Entity.ChildrenUntouched)
            child.Transform.Invalidate();
    }

    /// <summary>
    /// UiRect sends its anchors, pivot and size through here too, because they also move the
    /// children.
    /// </summary>
    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private static Vector3 Divide(Vector3 value, Vector3 divisor, Vector3 fallback) => new(
        divisor.X == 0f ? fallback.X : value.X / divisor.X,
        divisor.Y == 0f ? fallback.Y : value.Y / divisor.Y,
        divisor.Z == 0f ? fallback.Z : value.Z / divisor.Z);
}
