namespace Quorvane.Simulation.Match.Interest;

/// <summary>A component that wants to know when its entity enters or leaves the local player's interest.</summary>
public interface INetworkProximityRenderer
{
    void OnSetLocalVisibility(bool visible);
}
