namespace Quorvane.Simulation.Movement.Locks;

/// <summary>What each kind of lock blocks besides walking.</summary>
public static class LockOriginExtension
{
    public static LockSkill ToLockSkillMask(this LockOrigin origin) =>
        origin is LockOrigin.Ground or LockOrigin.ChargedDashThrustSpecial
            ? LockSkill.Weapon | LockSkill.Consumable | LockSkill.Heal
            : LockSkill.Weapon | LockSkill.Consumable;
}
