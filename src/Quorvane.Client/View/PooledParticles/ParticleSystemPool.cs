/*
 * Keeps a kind's idle effects in a queue, beside their template and the state that returned ones
 * are restored to.
 */
namespace Quorvane.Client.View.PooledParticles;

/// <summary>The idle copies of one effect.</summary>
public sealed class ParticleSystemPool(Template prefab)
{
    public Template Prefab => prefab;

    public Queue<ParticleSystem> Items { get; } = [];

    public ParticleSystemState InitialState { get; } = ParticleSystemState.Of(prefab.Prototype.Require<ParticleSystem>());
}
