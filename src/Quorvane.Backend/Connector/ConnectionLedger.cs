using System.Net;

namespace Quorvane.Backend.Connector;

/// <summary>
/// Counts the connector's connections by address, so that one address cannot take every place and a full connector
/// still lets in an address that holds fewer than the busiest one.
/// </summary>
internal sealed class ConnectionLedger(int perAddress = ConnectionLedger.MaxPerAddress, int total = ConnectionLedger.MaxTotal)
{
    /// <summary>Room for a household or a small office behind one router.</summary>
    public const int MaxPerAddress = 64;

    public const int MaxTotal = 4096;

    private readonly Dictionary<IPAddress, List<CancellationTokenSource>> _byAddress = [];
    private int _count;

    /// <summary>Returns false when the connection is to be refused. To make room, it may cancel another one.</summary>
    public bool TryAdmit(IPAddress address, CancellationTokenSource closing)
    {
        lock (_byAddress)
        {
            var own = _byAddress.GetValueOrDefault(address)?.Count ?? 0;
            if (own >= perAddress || (_count >= total && !TryEvictBusierThan(own)))
                return false;

            if (own == 0)
                _byAddress[address] = [];
            _byAddress[address].Add(closing);
            _count++;
            return true;
        }
    }

    public void Release(IPAddress address, CancellationTokenSource closing)
    {
        lock (_byAddress)
        {
            if (_byAddress.TryGetValue(address, out var held) && held.Remove(closing))
                Forget(address, held);
        }
    }

    private bool TryEvictBusierThan(int own)
    {
        var (busiest, held) = _byAddress.MaxBy(entry => entry.Value.Count);
        if (held.Count <= own + 1)
            return false;

        // Its oldest, which has had the longest use of its place.
        var evicted = held[0];
        held.RemoveAt(0);
        Forget(busiest, held);
        evicted.Cancel();
        return true;
    }

    private void Forget(IPAddress address, List<CancellationTokenSource> held)
    {
        _count--;
        if (held.Count == 0)
            _byAddress.Remove(address);
    }
}
