namespace Quorvane.Simulation.Util.Behaviours;

/// <summary>Reports its entity being switched on and off.</summary>
public sealed class ObjectStateReporter : Component
{
    public event Action<Entity>? OnObjectEnable;

    public event Action<Entity>? OnObjectDisable;

    protected override void OnEnable() => OnObjectEnable?.Invoke(Entity);

    protected override void OnDisable() => OnObjectDisable?.Invoke(Entity);
}
