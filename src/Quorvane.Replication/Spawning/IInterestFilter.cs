namespace Quorvane.Replication.Spawning;

/// <summary>A component that decides which connections observe its entity. The owner observes whatever it says.</summary>
public interface IInterestFilter
{
    /// <summary>Asked when a connection becomes ready or gets its player.</summary>
    bool CheckObserver(NetworkConnection connection);

    /// <summary>Fills in the observers at the spawn and at each rebuild. False leaves the entity visible to everyone.</summary>
    bool CollectObservers(HashSet<NetworkConnection> observers, bool initial);

    /// <summary>Told on a host, where an entity that the local client stops observing cannot be removed.</summary>
    void SetLocalVisibility(bool visible);
}
