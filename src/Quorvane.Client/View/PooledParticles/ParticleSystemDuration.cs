namespace Quorvane.Client.View.PooledParticles;

/// <summary>How long an effect emits and how long its particles live, in seconds.</summary>
public readonly record struct ParticleSystemDuration(float EmissionDuration, float MaxParticleDuration)
{
    public float TotalDuration => EmissionDuration + MaxParticleDuration;

    public static ParticleSystemDuration Of(ParticleSystem system) => new(system.Duration, system.Lifetime.Y);

    public static ParticleSystemDuration Longest(ParticleSystemDuration a, ParticleSystemDuration b) =>
        new(MathF.Max(a.EmissionDuration, b.EmissionDuration), MathF.Max(a.MaxParticleDuration, b.MaxParticleDuration));
}
