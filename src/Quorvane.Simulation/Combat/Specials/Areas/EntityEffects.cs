namespace Quorvane.Simulation.Combat.Specials.Areas;

/// <summary>Tells every <see cref="IEffect"/> view of an entity about a status effect.</summary>
public static class EntityEffects
{
    public static void StartEffect(this Entity entity, EffectType type, float durationInSeconds = 0)
    {
        foreach (var view in entity.All<IEffect>())
            view.StartEffect(type, durationInSeconds, []);
    }

    public static void StopEffect(this Entity entity, EffectType type)
    {
        foreach (var view in entity.All<IEffect>())
            view.StopEffect(type);
    }
}
