namespace Quorvane.Client.View.Entities;

/// <summary>Plays the pooled particles of a hit.</summary>
public static class HitEffects
{
    private const float DelayAfterHit = 1;

    // One return for each kind, made once, so that a hit allocates nothing for it.
    private static readonly Dictionary<HitEffectType, Action<Entity>> Returns = [];

    /// <summary>Turns a holder of hit particles along a hit; a hit without a direction leaves it as it is.</summary>
    public static void Aim(Entity container, Vector3 direction)
    {
        if (direction != Vector3.Zero)
            container.Transform.Rotation = Quaternion.LookRotation(direction);
    }

    /// <summary>Plays a particle taken from the pool of <paramref name="type"/>, and gives it back a second later.</summary>
    public static void Show(ParticleSystem? particle, HitEffectType type, Entity parent, Vector3 position)
    {
        if (particle == null)
            return;

        particle.Entity.SetParent(parent, keepWorldPose: false);
        particle.Transform.Position = position;
        particle.Play();

        // Not the model's, so that the particle also comes back when the model is switched off meanwhile.
        Timers.After(DelayAfterHit, ReturnOf(type), particle.Entity);
    }

    private static Action<Entity> ReturnOf(HitEffectType type)
    {
        if (!Returns.TryGetValue(type, out var giveBack))
            Returns[type] = giveBack = MakeReturn(type);

        return giveBack;
    }

    // Apart from the lookup, since a closure over the kind is made wherever the kind is in scope, found or not.
    private static Action<Entity> MakeReturn(HitEffectType type) => effect =>
    {
        // The match, and with it the pool, may have ended meanwhile.
        if (effect.IsAlive() && GameCore.Instance is { GameObjectFactory: { } factory })
            factory.DestroyHitEffectFromType(type, effect.Get<ParticleSystem>());
    };
}
