/*
 * Keeps one component pool per enum value that has a template: Load fills the dictionary, Take and
 * Return lend copies by kind, and Unload destroys the pools.
 */
namespace Quorvane.Simulation.Match.Spawning;

/// <summary>One pool of visuals for each kind that has a template. The simulation does not know their component types.</summary>
internal sealed class VisualPools<TKind>
    where TKind : struct, Enum
{
    private readonly Dictionary<TKind, GameComponentPool<Component>> _pools = [];

    public void Load(Func<TKind, Template?> templateOf, int capacity)
    {
        foreach (var kind in Enum.GetValues<TKind>())
        {
            // A kind without a template gets no entry; Take then gives null and Return does
            // nothing, so callers need no check of their own.
            if (templateOf(kind) is { } template)
                _pools[kind] = new GameComponentPool<Component>(template, capacity);
        }
    }

    public IEnumerable<PoolUse> Uses(string name) =>
        _pools.Select(pool => new PoolUse($"{name}.{pool.Key}", pool.Value.Lent, pool.Value.PeakLent, pool.Value.AllocatedAmount));

    /// <summary>
    /// The pool knows its copies only as Component, so the wanted type is looked up on the copy's
    /// entity.
    /// </summary>
    public T? Take<T>(TKind kind)
        where T : class => _pools.GetValueOrDefault(kind)?.GetNextAvailable().Entity.Get<T>();

    public void Return(TKind kind, Component? visual) => _pools.GetValueOrDefault(kind)?.Return(visual);

    public void Unload()
    {
        foreach (var pool in _pools.Values)
            pool.Destroy();

        _pools.Clear();
    }
}
