namespace Quorvane.Simulation.Config.Visuals;

/// <summary>The particle effects of hits.</summary>
public sealed class DataParticlesConfig : Asset
{
    /// <summary>The effect of each kind of hit.</summary>
    [Authored] public Dictionary<HitEffectType, Template> HitEffectPS { get; init; } = [];

    public Template? GetParticleByType(HitEffectType type) => HitEffectPS.GetValueOrDefault(type);
}
