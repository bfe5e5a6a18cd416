/*
 * Turns changes of the synced health values into calls to observers and events. On clients the two
 * change hooks start this, while the server's own methods call NotifyChange and
 * NotifyMaxHealthChanged directly. NotifyChange compares the old record with the current one, so
 * the new record must be stored before it runs.
 */
namespace Quorvane.Simulation.Combat.Health;

public sealed partial class HealthController
{
    private void OnChangeHealthData(HealthData data)
    {
        if (!RequireClient())
            return;

        // The record may arrive before the maximum.
        if (data.Origin == ChangeHealthOrigin.HealStartOfGame && MaxHealth < data.Health)
            MaxHealth = data.Health;

        var before = _currentHealthData.Value;
        if (data == before)
            return;

        _currentHealthData.Value = data;
        NotifyChange(before, data.Origin, GameNetworkHelper.GetObjectFromNetIdValue(data.AttackerId));

        // These events follow each change, not only a crossing of the threshold: a second hit at
        // low health raises OnLowHealth again, and so does a loss of shield alone.
        var isLow = data.Health < MaxHealth * GameConstants.LowHealthThreshold;
        var rose = data.Health > before.Health;
        if (rose && !isLow)
            OnNormalHealth?.Invoke();
        else if (!rose && isLow)
            OnLowHealth?.Invoke();

        // Runs for heroes and other entities alike, as a client does not go through Fall.
        if (!IsServer && IsDead())
            DoOnGroundLogic();
    }

    private void OnChangeMaxHealth(int maxHealth)
    {
        if (!RequireClient())
            return;

        var oldMaxHealth = MaxHealth;
        MaxHealth = maxHealth;
        NotifyMaxHealthChanged(oldMaxHealth);
    }

    private void NotifyMaxHealthChanged(int oldMaxHealth)
    {
        foreach (var observer in Entity.All<IOnMaxHealthChanged>())
            observer.OnMaxHealthChanged(oldMaxHealth, MaxHealth, _currentHealthData.Value);
    }

    private void NotifyChange(HealthData before, ChangeHealthOrigin origin, Entity? attacker)
    {
        var healthLost = before.Health - CurrentHealth;
        var shieldLost = before.Shield - CurrentShield;
        // Any loss makes the whole change count as damage: 10 health lost and 5 shield gained
        // arrive as 10 and -5.
        if (healthLost <= 0 && shieldLost <= 0)
        {
            NotifyGain(-healthLost, -shieldLost, origin);
            return;
        }

        foreach (var observer in Entity.All<IHealth>())
            observer.OnTookDamage(healthLost, shieldLost, origin, attacker);

        OnTookDamage?.Invoke(healthLost);
    }

    private void NotifyGain(int health, int shield, ChangeHealthOrigin origin)
    {
        foreach (var observer in Entity.All<IHealth>())
        {
            if (health > 0)
                observer.OnHealed(health, origin);

            if (shield > 0)
                observer.OnAddedShield();
        }

        if (health > 0)
            OnHealed?.Invoke(health);
    }
}
