/*
 * Filters an entity's component array by type as the walk proceeds. The entity replaces that array
 * instead of changing it, so components added meanwhile do not appear.
 */
using System.Collections;

namespace Quorvane.Engine.Objects;

/// <summary>An entity's components of one kind, as they were when asked for. Walking it allocates nothing.</summary>
public struct ComponentQuery<T> : IEnumerable<T>, IEnumerator<T>
    where T : class
{
    private readonly Component[] _components;
    private int _next;

    internal ComponentQuery(Component[] components) => _components = components;

    public T Current { get; private set; } = null!;

    readonly object IEnumerator.Current => Current;

    /// <summary>
    /// A fresh enumerator starts at the first component, wherever this one has got to.
    /// </summary>
    public readonly ComponentQuery<T> GetEnumerator() => new(_components);

    public bool MoveNext()
    {
        while (_next < _components.Length)
        {
            // Destruction is checked at each step, so a component destroyed during the walk,
            // before its turn, is skipped.
            if (_components[_next++] is T match and Component { IsDestroyed: false })
            {
                Current = match;
                return true;
            }
        }

        return false;
    }

    public void Reset() => _next = 0;

    public readonly void Dispose() { }

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
