namespace Quorvane.Simulation.Combat.Hits;

/// <summary>Receives the hits on its entity: on the server the real ones, on a client the predicted ones.</summary>
public interface IHit
{
    void OnReceiveHit(HitData hit);
}
