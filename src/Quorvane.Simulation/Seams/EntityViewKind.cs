namespace Quorvane.Simulation.Seams;

/// <summary>The kinds of networked entity that have a view controller.</summary>
public enum EntityViewKind
{
    Hero,
    Minion,
    JungleMinion,
    Tower,
    Nexus,
    ExperienceDrop,
    Projectile,
    FireLine,
    FireArea,
    HealingTotem,
}
