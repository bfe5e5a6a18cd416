namespace Quorvane.Client.View.Entities;

/// <summary>Plays the pooled particles of a hit.</summary>
public static class HitEffects
{
    private const float DelayAfterHit = 1;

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

        // Without an owner, so that the particle also comes back when the model is switched off meanwhile.
        var factory = GameCore.Instance.GameObjectFactory;
        Tween.Delay(null, DelayAfterHit, () => factory.DestroyHitEffectFromType(type, particle));
    }
}
