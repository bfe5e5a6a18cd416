namespace Quorvane.Simulation.Net;

/// <summary>Turns the network ids that fields and calls carry into the entities spawned in this process.</summary>
public static class GameNetworkHelper
{
    public static Entity? GetObjectFromNetIdValue(uint netId) => NetworkIdentity.Find(netId)?.Entity;

    public static T? GetObjectFromNetIdValue<T>(uint netId)
        where T : class =>
        GetObjectFromNetIdValue(netId)?.Get<T>();
}
