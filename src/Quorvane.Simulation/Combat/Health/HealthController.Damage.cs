/*
 * Turns hits into lost health on the server. OnReceiveHit amplifies the damage and hands it to
 * TakeDamage, which applies reducers, reports to the attacker, spends shields and records the new
 * health. At zero it credits the killer and calls Fall. The clients hear of the result through the
 * synced health record, and of the attacker's report through RpcOnBeingHit.
 */
namespace Quorvane.Simulation.Combat.Health;

public sealed partial class HealthController
{
    /// <summary>
    /// The shields the entity carried when it awoke. What they absorb is not taken from
    /// CurrentShield.
    /// </summary>
    private readonly List<Shield> _inheritedShields = [];
    private Shield? _shield;

    private int LowestHealth => CantDie ? GameConstants.CantDieLowHealth : 0;

    public void OnReceiveHit(HitData hit)
    {
        if (!IsServer)
            return;

        var damage = hit.Damage;
        var origin = ChangeHealthOrigin.Unknown;
        var attacker = GameNetworkHelper.GetObjectFromNetIdValue(hit.AttackerId);
        if (attacker.IsAlive())
        {
            // The attacker's amplifiers run first and the victim's own run on their result, so the
            // order matters wherever an amplifier does more than multiply.
            damage = AmplifyDamage(attacker, damage, hit);
            if (attacker.TryGet<PlayerController>(out _))
                origin = ChangeHealthOrigin.Player;
        }

        TakeDamage(AmplifyDamage(Entity, damage, hit), attacker, origin);
    }

    /// <summary><paramref name="percent"/> is a fraction of maximum health.</summary>
    public void TakeDamagePercent(float percent, bool canDie, ChangeHealthOrigin origin)
    {
        if (!RequireServer())
            return;

        var damage = (int)(MaxHealth * percent);
        // The cap keeps 1 health when the change must not kill: a maximum of 1000 and 0.5 give
        // 500, but at 200 health only 199 is passed on.
        TakeDamage(canDie ? damage : Math.Min(damage, CurrentHealth - 1), null, origin);
    }

    public void TakeDamage(int damage, Entity? attackerObj, ChangeHealthOrigin origin)
    {
        if (!RequireServer())
            return;

        foreach (var reducer in Entity.All<IDamageReducer>())
            damage = reducer.ReduceDamage(damage, origin);

        if (CurrentHealth <= 0 || _isDead)
            return;

        var attacker = attackerObj.OrNull();
        if (damage == 0 || Invincible)
        {
            // A hit that does nothing is still reported to its attacker, as 0, but leaves the
            // health record and its last attacker untouched.
            ReportDamage(0, origin, attacker);
            return;
        }

        // Taken before the shields are spent, because ApplyShield may already write a new record,
        // and the comparison in NotifyChange needs the old shield value.
        var before = _currentHealthData.Value;
        // The attacker is told of damage absorbed by shields that wear out, but not of damage
        // beyond the health that was left. With 100 health and a removable shield of 30, a hit of
        // 50 is reported as 50 and leaves 80 health; a hit of 150 is reported as 100.
        ReportDamage(Math.Min(ReduceByPassiveShields(damage), before.Health - LowestHealth), origin, attacker);

        var health = Math.Max(before.Health - ApplyShields(damage, origin), LowestHealth);
        Record(health, CurrentShield, origin, NetIdOf<NetworkIdentity>(attacker));
        // Clients run NotifyChange from their change hook, so only a server without a local client
        // calls it here.
        if (IsDedicatedServer)
            NotifyChange(before, origin, attacker);

        if (health > 0)
            return;

        CreditKill(attacker, origin);
        Fall();
    }

    /// <summary>Replaces the removable shield; what was left of the old one is carried over.</summary>
    public void SetShield(int protectAmount, ChangeHealthOrigin origin, bool infinite = false)
    {
        if (!RequireServer())
            return;

        if (_shield.IsAlive())
        {
            // The sum is capped afterwards: with a cap of 500, 200 left over and 400 new give 500.
            protectAmount += _shield.Protection;
            _shield.Destroy();
        }

        _shield = Entity.Add<Shield>();
        _shield.Setup(Math.Min(_maxShield, protectAmount), infinite);
        Record(CurrentHealth, _shield.Protection, origin);
    }

    /// <summary>The network id of an entity that carries a <typeparamref name="T"/>, else 0.</summary>
    private static uint NetIdOf<T>(Entity? entity)
        where T : Component =>
        entity.IsAlive() && entity.TryGet<T>(out _) ? entity.Get<NetworkIdentity>()?.NetId ?? 0 : 0;

    private int AmplifyDamage(Entity amplifiersOwner, int damage, HitData hit)
    {
        foreach (var amplifier in amplifiersOwner.All<IDamageAmplifier>())
            damage = amplifier.AmplifyDamage(damage, Entity, hit);

        return damage;
    }

    /// <summary>
    /// Serves only the figure reported to the attacker; ApplyShields works out the real loss.
    /// </summary>
    private int ReduceByPassiveShields(int damage)
    {
        foreach (var shield in _inheritedShields)
        {
            if (shield.IsAlive() && shield.Infinite)
                damage = shield.ReduceFlat(damage);
        }

        return damage;
    }

    private int ApplyShields(int damage, ChangeHealthOrigin origin)
    {
        // Inherited shields are used up before the removable one, and the first to bring the
        // damage to 0 spares the rest.
        foreach (var shield in _inheritedShields)
        {
            damage = ApplyShield(shield, damage, origin);
            if (damage == 0)
                return 0;
        }

        return _shield.IsAlive() ? ApplyShield(_shield, damage, origin) : damage;
    }

    private int ApplyShield(Shield shield, int damage, ChangeHealthOrigin origin)
    {
        // Before the liveness test: a worn-out shield keeps scaling hits.
        if (shield.HasDamageMultiplier)
            damage = (int)(damage * shield.DamageMultiplier);

        if (shield.IsDestroyed)
            return damage;

        if (shield.Infinite)
            return shield.ReduceFlat(damage);

        // A shield of 10 with a multiplier of 0.5 turns a hit of 50 into 25, absorbs 10, passes on
        // 15 and is destroyed.
        var absorbed = Math.Min(damage, shield.Protection);
        shield.Protection -= absorbed;
        // CurrentShield mirrors the removable shield, so only that one changes the record.
        if (shield == _shield)
            Record(CurrentHealth, CurrentShield - absorbed, origin);

        if (shield.Protection == 0)
            shield.Destroy();

        return damage - absorbed;
    }

    private void ReportDamage(int damage, ChangeHealthOrigin origin, Entity? attacker)
    {
        if (attacker is null)
            return;

        var amount = (short)damage;
        OnCauseDamage(amount, amount, origin, attacker);
        if (IsDedicatedServer && attacker.Get<NetworkIdentity>() is { } identity)
            _rpcOnBeingHit.Send(amount, amount, origin, identity.NetId);
    }

    private void RpcOnBeingHit(short finalDamage, short damageWithoutLevelDifference, ChangeHealthOrigin origin, uint attackerId)
    {
        // The attacker may be unknown to this client, and then there is nobody to notify.
        if (!IsDestroyed && GameNetworkHelper.GetObjectFromNetIdValue(attackerId) is { } attacker)
            OnCauseDamage(finalDamage, damageWithoutLevelDifference, origin, attacker);
    }

    private void OnCauseDamage(short finalDamage, short damageWithoutLevelDifference, ChangeHealthOrigin origin, Entity attacker)
    {
        var data = new AttackerCauseDamageData(finalDamage, damageWithoutLevelDifference, origin, Entity);
        foreach (var observer in attacker.All<IAttacker>())
            observer.OnCauseDamage(data);
    }
}
