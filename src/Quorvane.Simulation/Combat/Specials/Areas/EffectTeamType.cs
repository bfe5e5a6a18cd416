namespace Quorvane.Simulation.Combat.Specials.Areas;

/// <summary>Whom an area affects, seen from the hero that made it.</summary>
public enum EffectTeamType : byte
{
    AllyOnly = 0,
    EnemyOnly = 1,
    AllyAndEnemy = 2,
}
