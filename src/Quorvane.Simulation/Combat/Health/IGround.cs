namespace Quorvane.Simulation.Combat.Health;

/// <summary>Hears when its entity brings another one down.</summary>
public interface IGround
{
    void GroundPlayer(Entity player);
}
