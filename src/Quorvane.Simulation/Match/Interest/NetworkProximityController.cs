namespace Quorvane.Simulation.Match.Interest;

/// <summary>Sends its entity only to players whose hero is near, with a wider radius for staying than for entering.</summary>
public sealed class NetworkProximityController : GameNetworkBehaviour, IGameUpdateObserver, IInterestFilter
{
    /// <summary>A hero this near starts observing.</summary>
    [Authored] private int _visRange = 10;

    /// <summary>Seconds between two rebuilds of the observer set.</summary>
    [Authored] private float _visUpdateInterval = 1;

    /// <summary>How much farther an observing hero may go before it stops.</summary>
    [Authored] private int _visRangeThreshold = 20;

    /// <summary>Only the entity's own player, and forced observers, may observe it.</summary>
    [Authored] private bool _denyAllObservers = false;

    private readonly HashSet<uint> _forcedObservers = [];
    private readonly HashSet<uint> _currentObservers = [];
    private readonly List<Entity> _heroes = [];
    private float _visUpdateTime;

    public void AddForcedObserver(uint uid) => _forcedObservers.Add(uid);

    public void RemoveForcedObserver(uint uid) => _forcedObservers.Remove(uid);

    public void UpdateLoop()
    {
        if (!NetworkServer.Active || Clock.Time - _visUpdateTime <= _visUpdateInterval)
            return;

        Identity.RebuildObservers();
        _visUpdateTime = Clock.Time;
    }

    public bool CheckObserver(NetworkConnection connection) => connection.Player.OrNull() is { } player && IsObservedBy(player);

    public bool CollectObservers(HashSet<NetworkConnection> observers, bool initial)
    {
        foreach (var hero in World.FindAllByTag("Player", _heroes))
        {
            if (hero.Get<NetworkIdentity>() is { ConnectionToClient: { IsReady: true } connection } player && IsObservedBy(player))
                observers.Add(connection);
        }

        return true;
    }

    public void SetLocalVisibility(bool visible)
    {
        foreach (var view in Entity.All<INetworkProximityRenderer>())
            view.OnSetLocalVisibility(visible);
    }

    // Spreads the rebuilds of entities that were spawned together over different frames.
    protected override void StartCallback() => _visUpdateInterval *= 0.9f + 0.2f * _random.NextFloat();

    private bool IsObservedBy(NetworkIdentity player)
    {
        if (_forcedObservers.Contains(player.NetId))
            return true;

        if (_denyAllObservers && player.Entity != Entity)
            return false;

        var distanceSquared = (player.Transform.Position - Transform.Position).LengthSquared;
        var stayingRange = _visRange + _visRangeThreshold;
        if (distanceSquared < _visRange * _visRange)
            _currentObservers.Add(player.NetId);
        else if (distanceSquared >= stayingRange * stayingRange)
            _currentObservers.Remove(player.NetId);

        return _currentObservers.Contains(player.NetId);
    }
}
