namespace Quorvane.Client.View.PooledParticles;

/// <summary>Pools particle effects by kind, and lends them through handles that give them back once they have finished.</summary>
public sealed partial class ParticleSystemManager(ParticleSystemManagerConfig particlesConfig)
{
    private readonly CoroutineExposer _host = new Entity(nameof(ParticleSystemManager)).Add<CoroutineExposer>();

    private readonly Dictionary<Type, ParticleSystemPool> _particleSystemsPools =
        Enum.GetValues<Type>().ToDictionary(type => type, type => new ParticleSystemPool(particlesConfig.GetPrefab(type)));

    /// <summary>Whether an effect runs until it is stopped or ends by itself.</summary>
    public enum HandleType
    {
        Looping = 0,
        NonLooping = 1,
    }

    public ParticleSystem GetParticleSystem(Type type)
    {
        var pool = _particleSystemsPools[type];
        if (!pool.Items.TryDequeue(out var system))
            return pool.Prefab.Instantiate().Require<ParticleSystem>();

        system.Entity.SetActive(true);
        return system;
    }

    public void ReturnParticleSystem(Type type, ParticleSystem system, ParticleSystemChanges dirtyStateFlags)
    {
        // An effect that was attached to something dies with it.
        if (!system.IsAlive())
            return;

        var pool = _particleSystemsPools[type];
        system.Stop(ParticleStop.StopEmittingAndClear);
        pool.InitialState.Restore(system, dirtyStateFlags);
        system.Entity.SetParent(_host.Entity, false);
        system.Entity.SetActive(false);
        pool.Items.Enqueue(system);
    }

    /// <summary>The handle takes its effect from the pool only when it is first used.</summary>
    public Handle GetHandle(
        HandleType handleType,
        Type type,
        Action<ParticleSystem>? setup = null,
        Action<ParticleSystem>? beforePlay = null,
        Action<ParticleSystem>? beforeInvalidate = null) => new(this, handleType, type, setup, beforePlay, beforeInvalidate);
}
