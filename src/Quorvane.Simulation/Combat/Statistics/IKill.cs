namespace Quorvane.Simulation.Combat.Statistics;

/// <summary>Hears of the kills that the referee credits to its hero.</summary>
public interface IKill
{
    void KillPlayer(Entity player);

    void KillTower(Entity tower);
}
