namespace Quorvane.Engine.Objects;

/// <summary>Anything that can be destroyed while others still refer to it. Ask <see cref="Liveness.IsAlive"/>, not null.</summary>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    public virtual string Name { get; set; } = "";

    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);

    public bool IsDestroyed { get; private protected set; }

    /// <summary>This object's counterpart in the tree that is being copied, during the copy only.</summary>
    internal EngineObject? Counterpart { get; set; }

    /// <summary>Destroys the object at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            World.DestroyLater(this);
    }

    public virtual void DestroyNow() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
