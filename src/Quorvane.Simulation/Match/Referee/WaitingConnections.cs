namespace Quorvane.Simulation.Match.Referee;

/// <summary>
/// Drops the connections that hold a place on the server without playing: any that is not admitted and says nothing for a
/// few seconds, any that is not admitted long after it opened, and the oldest of them whenever too many wait at once, so
/// that a newcomer always finds room.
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

        // The server lists its connections in the order in which they opened.
        var surplus = _waiting.Count - MaxWaiting;
        for (var i = 0; i < _waiting.Count; i++)
        {
            var connection = _waiting[i];
            var now = Clock.RealTime;
            if (i < surplus || now - connection.LastHeard > SilenceSeconds || now - connection.OpenedAt > AdmissionSeconds)
                connection.Disconnect();
        }
    }
}
