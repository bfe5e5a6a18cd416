using System.Net;

namespace Quorvane.Backend.Admission;

/// <summary>
/// Counts one listening port's connections by address, so that one address cannot take every place and a full port still
/// lets in an address that holds fewer than the busiest one. Where a place must be freed, an idle connection gives way
/// before one in use, and the oldest before the younger, except that those still in their handshake go first once they
/// hold half the places.
/// </summary>
internal sealed class ConnectionLedger(ConnectionLimits limits)
{
    private readonly Dictionary<IPAddress, List<ConnectionPlace>> _byAddress = [];
    private int _count;

    /// <summary>Returns false when the connection is to be refused. To make room, it may close another one.</summary>
    public bool TryAdmit(ConnectionPlace place)
    {
        lock (_byAddress)
        {
            var own = _byAddress.GetValueOrDefault(place.Address) ?? [];
            var hasRoom = own.Count < limits.PerAddress && _count < limits.Total;

            // An address at its own limit may only trade an idle connection for the new one; a full port first asks the
            // busiest address for a place, as long as it holds more than the newcomer would.
            if (!hasRoom && !(own.Count < limits.PerAddress && TryEvictFromBusiestAbove(own.Count + 1)) && !TryEvict(own, idleOnly: true))
                return false;

            if (own.Count == 0)
                _byAddress[place.Address] = own;
            own.Add(place);
            _count++;
            return true;
        }
    }

    public void Release(ConnectionPlace place)
    {
        lock (_byAddress)
        {
            if (_byAddress.TryGetValue(place.Address, out var held) && held.Remove(place))
                Forget(place.Address, held);
        }
    }

    private bool TryEvictFromBusiestAbove(int count)
    {
        var held = _byAddress.Values.MaxBy(places => places.Count);
        return held is not null && held.Count > count && TryEvict(held, idleOnly: false);
    }

    private bool TryEvict(List<ConnectionPlace> held, bool idleOnly)
    {
        // Once those still in their handshake hold half the places, the oldest of them goes rather than one kept alive:
        // a peer that only opens connections would otherwise push out everyone's behind its address. Below that, the
        // oldest idle one goes, so that a peer that finishes many handshakes cannot close a new connection at once.
        var opening = held.Count(IsOpening);
        var index = 2 * opening >= held.Count ? held.FindIndex(IsOpening) : held.FindIndex(place => place.IsIdle);
        if (index < 0 && (idleOnly || held.Count == 0))
            return false;

        var evicted = held[Math.Max(index, 0)];
        held.RemoveAt(Math.Max(index, 0));
        Forget(evicted.Address, held);
        evicted.Close();
        return true;
    }

    private static bool IsOpening(ConnectionPlace place) => place is { IsIdle: true, IsOpen: false };

    private void Forget(IPAddress address, List<ConnectionPlace> held)
    {
        _count--;
        if (held.Count == 0)
            _byAddress.Remove(address);
    }
}
