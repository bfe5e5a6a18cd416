namespace Quorvane.Simulation.Combat.Health;

/// <summary>Hears what happens to its own entity's health. Implement only the notifications you need.</summary>
public interface IHealth
{
    /// <summary><paramref name="damage"/> is the health lost and <paramref name="shield"/> the shield lost.</summary>
    void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj) { }

    void OnAddedShield() { }

    void OnHealed(int amount, ChangeHealthOrigin origin) { }

    void OnRevive() { }

    void OnGround(Entity? attackerObject) { }

    void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon) { }
}
