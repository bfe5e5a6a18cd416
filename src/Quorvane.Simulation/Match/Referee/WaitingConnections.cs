namespace Quorvane.Simulation.Match.Referee;

/// <summary>
/// Drops the connections that hold a place on the server without playing: any that is not admitted and says nothing for a
/// few seconds, any that is not admitted long after it opened, and, whenever too many wait at once, the oldest of the
/// address that holds the most places, so that a newcomer from an address of its own always finds room.
/// </summary>
public sealed class WaitingConnections
{
    /// <summary>A client pings while it loads the arena, and asks half a second after it is ready.</summary>
    public const double SilenceSeconds = Network.SilenceLimitSeconds;

    /// <summary>Time for a slow device to load the arena.</summary>
    public const double AdmissionSeconds = 30;

    /// <summary>Far fewer than the transport accepts, and far more than players ever join at once.</summary>
    public const int MaxWaiting = 32;

    private readonly List<NetworkConnection> _waiting = [];
    private readonly Dictionary<string, int> _byAddress = [];

    public void Step(Func<NetworkConnection, bool> isAdmitted)
    {
        _waiting.Clear();
        var connections = NetworkServer.Connections;
        for (var i = 0; i < connections.Count; i++)
        {
            var connection = connections[i];
            if (!connection.IsLocal && !isAdmitted(connection))
                _waiting.Add(connection);
        }

        // Dropped only now: a closed connection leaves the server's listing at once.
        var now = Clock.RealTime;
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            var connection = _waiting[i];
            if (now - connection.LastHeard > SilenceSeconds || now - connection.OpenedAt > AdmissionSeconds)
            {
                _waiting.RemoveAt(i);
                connection.Disconnect();
            }
        }

        if (_waiting.Count > MaxWaiting)
            DropSurplus();
    }

    /// <summary>
    /// Shares the places among addresses as the connector shares its connections: many peers behind one address cannot
    /// push out an address that holds fewer. Of the busiest, the oldest goes, which has had the longest use of its place.
    /// </summary>
    private void DropSurplus()
    {
        _byAddress.Clear();
        foreach (var connection in _waiting)
            _byAddress[connection.Address] = _byAddress.GetValueOrDefault(connection.Address) + 1;

        while (_waiting.Count > MaxWaiting)
        {
            var most = 0;
            foreach (var held in _byAddress.Values)
                most = Math.Max(most, held);

            // The server lists its connections in the order in which they opened.
            var oldest = 0;
            while (_byAddress[_waiting[oldest].Address] < most)
                oldest++;

            var dropped = _waiting[oldest];
            _waiting.RemoveAt(oldest);
            _byAddress[dropped.Address] = most - 1;
            dropped.Disconnect();
        }
    }
}
