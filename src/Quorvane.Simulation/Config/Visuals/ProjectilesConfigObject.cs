namespace Quorvane.Simulation.Config.Visuals;

/// <summary>The model of each kind of projectile.</summary>
public sealed class ProjectilesConfigObject : Asset
{
    /// <summary>For kinds that no table has.</summary>
    [Authored] public Template? Default { get; init; }

    /// <summary>The heroes' projectiles.</summary>
    [Authored] public ProjectileDictionary Characters { get; init; } = [];

    /// <summary>The structures' projectiles.</summary>
    [Authored] public ProjectileDictionary Towers { get; init; } = [];

    /// <summary>The minions' projectiles.</summary>
    [Authored] public ProjectileDictionary Minions { get; init; } = [];

    public Template? GetProjectileRendererByType(ProjectileType type) =>
        Characters.GetValueOrDefault(type) ?? Towers.GetValueOrDefault(type) ?? Minions.GetValueOrDefault(type) ?? Default;
}
