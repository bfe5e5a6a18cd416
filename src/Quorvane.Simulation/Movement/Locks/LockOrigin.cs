namespace Quorvane.Simulation.Movement.Locks;

/// <summary>The cause of a movement lock; an entity holds at most one lock per cause.</summary>
public enum LockOrigin : byte
{
    Unknown = 0,
    MeleeAttack = 1,
    Trap = 2,
    AimDynamic = 3,
    Stun = 4,
    Water = 5,
    BufferAttack = 6,
    ImmunitySpecial = 10,
    DashLifeStealSpecial = 11,
    GrassRecoverySpecial = 12,
    RoarGunSpecial = 13,
    WideRangeSpecial = 14,
    ChargedDashThrustBuffer = 15,
    ChargedDashThrustSpecial = 16,
    FlyDiveSpecial = 17,
    JumpObstacles = 18,
    FireLine = 19,
    Ground = 100,
}
