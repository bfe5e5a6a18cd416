namespace Quorvane.Client.View.PooledParticles;

/// <summary>The template of each kind of pooled effect.</summary>
public sealed class ParticleSystemManagerConfig : Asset
{
    /// <summary>Each has a particle system on its root.</summary>
    [Authored] private Dictionary<ParticleSystemManager.Type, Template> _particles = [];

    public Template GetPrefab(ParticleSystemManager.Type type) =>
        _particles.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"{Name} has no template for {type}.");
}
