namespace Quorvane.Simulation.Combat.Health;

/// <summary>Lowers any damage its entity is about to take.</summary>
public interface IDamageReducer
{
    int ReduceDamage(int damage, ChangeHealthOrigin origin);
}
