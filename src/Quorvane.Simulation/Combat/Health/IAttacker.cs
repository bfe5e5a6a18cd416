namespace Quorvane.Simulation.Combat.Health;

/// <summary>Hears about its own entity's attacks. Implement only the notifications you need.</summary>
public interface IAttacker
{
    void OnCauseDamage(AttackerCauseDamageData data) { }

    /// <summary><paramref name="duration"/> is the time between attacks, in seconds.</summary>
    void OnStartAttacking(float duration) { }

    void OnStopAttacking() { }

    void OnChangedTarget(Entity? newTarget) { }
}
