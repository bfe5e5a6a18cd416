namespace Quorvane.Client.View.PooledParticles;

/// <summary>What a borrower changed on a pooled effect, and so what its return must restore.</summary>
[Flags]
public enum ParticleSystemChanges
{
    None = 0,
    Duration = 1,
    LocalPosition = 2,
    Rotation = 4,
    Scale = 8,
    EmissionRate = 16,
    StartLifetimeMultiplier = 32,
}
