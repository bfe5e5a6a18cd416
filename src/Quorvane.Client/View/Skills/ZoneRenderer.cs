namespace Quorvane.Client.View.Skills;

/// <summary>The model of a round zone, fitted to its radius and to the time it has left.</summary>
public abstract class ZoneRenderer : BaseRenderer
{
    /// <summary>Active only while the effect runs.</summary>
    [Authored] private Entity _rootObject = null!;

    /// <summary>The radius that the particle sizes were authored for.</summary>
    [Authored] private float _damageRadius = 1;

    /// <summary>Their start size grows with the radius.</summary>
    [Authored] private ParticleSystem[] _particlesToAdjustStartSize = [];

    /// <summary>They emit for as long as the zone has left.</summary>
    [Authored] private ParticleSystem[] _particlesToAdjustDuration = [];

    /// <summary>Their particles live as long as the zone has left.</summary>
    [Authored] private ParticleSystem[] _particlesToAdjustStartLifetime = [];

    /// <summary>Seconds by which the next group outlives the zone.</summary>
    [Authored] private float _particleStartLifetimeOffset;

    /// <summary>Their particles live as long as the zone has left, plus the offset.</summary>
    [Authored] private ParticleSystem[] _particlesToAdjustStartLifetimeWithOffset = [];

    /// <summary>Nodes of diameter 1, scaled to the zone's.</summary>
    [Authored] private Transform[] _meshesToAdjustScale = [];

    private float[]? _initialStartSize;

    public bool IsRunning => _rootObject.IsActive;

    /// <summary>Played and stopped with the systems below it.</summary>
    [Authored] protected ParticleSystem RootParticle { get; private set; } = null!;

    protected virtual bool IsSeen => true;

    public void Setup(float radius, float durationInSeconds)
    {
        Stop(ParticleStop.StopEmittingAndClear);
        _initialStartSize ??= Array.ConvertAll(_particlesToAdjustStartSize, particles => particles.StartSizeMultiplier);
        for (var i = 0; i < _initialStartSize.Length; i++)
            _particlesToAdjustStartSize[i].StartSizeMultiplier = _initialStartSize[i] * radius / _damageRadius;

        foreach (var particles in _particlesToAdjustDuration)
            particles.Duration = durationInSeconds;
        foreach (var particles in _particlesToAdjustStartLifetime)
            particles.StartLifetimeMultiplier = durationInSeconds;
        foreach (var particles in _particlesToAdjustStartLifetimeWithOffset)
            particles.StartLifetimeMultiplier = _particleStartLifetimeOffset + durationInSeconds;
        foreach (var mesh in _meshesToAdjustScale)
            mesh.LocalScale = Vector3.One * (2 * radius);

        _rootObject.SetActive(true);
        if (IsSeen)
            RootParticle.Play();
    }

    public void Stop(ParticleStop behaviour)
    {
        _rootObject.SetActive(false);
        RootParticle.Stop(behaviour);
    }
}
