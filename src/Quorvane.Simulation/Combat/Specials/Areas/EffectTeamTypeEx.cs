/*
 * Decides by team whether an area affects someone: AllyAndEnemy accepts both sides, the other
 * values only their own.
 */
namespace Quorvane.Simulation.Combat.Specials.Areas;

/// <summary>The team test of an area.</summary>
public static class EffectTeamTypeEx
{
    public static bool ShouldTarget(this EffectTeamType type, bool isSameTeam) =>
        type == EffectTeamType.AllyAndEnemy || type == (isSameTeam ? EffectTeamType.AllyOnly : EffectTeamType.EnemyOnly);
}
