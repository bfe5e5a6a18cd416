namespace Quorvane.Simulation.Combat.Health;

/// <summary>Hears when its entity's maximum health changes.</summary>
public interface IOnMaxHealthChanged
{
    void OnMaxHealthChanged(int oldMaxHealth, int newMaxHealth, HealthData currentHealth);
}
