namespace Quorvane.Simulation.Combat.Attacks;

/// <summary>Hears of the auto-attacks its entity makes and receives. Implement only the notifications you need.</summary>
public interface IAttackWatcher
{
    void OnAutoAttackApplied() { }

    /// <summary><paramref name="direction"/> points from the target back to the attacker.</summary>
    void OnAutoAttack(Entity target, Vector2 direction) { }

    /// <summary><paramref name="direction"/> points from the attacker to this entity.</summary>
    void OnAutoAttacked(Entity attacker, Vector2 direction) { }
}
