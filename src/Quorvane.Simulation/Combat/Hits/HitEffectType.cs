/*
 * Numbers the visuals that the owner lookup chooses from, with zero as its fallback.
 */
namespace Quorvane.Simulation.Combat.Hits;

/// <summary>Which visual a hit shows.</summary>
public enum HitEffectType
{
    Default = 0,
    Tower = 1,
    Nexus = 2,
    PlayerAdc = 3,
    PlayerShaman = 4,
    PlayerTank = 5,
    PlayerAssassin = 6,
    MinionMelee = 7,
    MinionRanged = 8,
}
