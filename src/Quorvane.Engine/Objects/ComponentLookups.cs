using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Objects;

/// <summary>
/// The last eight kinds that an entity was asked for and the first live component of each, or none. The simulation asks the
/// same entities for the same few kinds at every tick, and a walk over all their components checks each against the kind.
/// </summary>
internal struct ComponentLookups
{
    private const int Size = 8;

    private Entries _entries;
    private int _next;

    /// <summary>The components that the answers were found among; an entity replaces its array at each change.</summary>
    public Component[]? Among { get; private set; }

    public bool TryFind(Type kind, Component[] among, out Component? found)
    {
        if (Among == among)
        {
            for (var i = 0; i < Size; i++)
            {
                ref var entry = ref _entries[i];

                // A component destroyed since stays in the array until it is detached, and the walk skips it. The kinds are
                // the runtime's own, one object each, so comparing references answers as == does without its call.
                if (ReferenceEquals(entry.Kind, kind) && entry.Found is not { IsDestroyed: true })
                {
                    found = entry.Found;
                    return true;
                }
            }
        }

        found = null;
        return false;
    }

    public void Remember(Type kind, Component[] among, Component? found)
    {
        if (Among != among)
        {
            _entries = default;
            Among = among;
        }

        _entries[_next] = new Entry(kind, found);
        _next = (_next + 1) % Size;
    }

    private readonly record struct Entry(Type? Kind, Component? Found);

    [InlineArray(Size)]
    private struct Entries
    {
        private Entry _first;
    }
}
