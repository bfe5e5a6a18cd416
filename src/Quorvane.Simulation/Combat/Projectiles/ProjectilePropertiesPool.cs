/*
 * Hands out descriptions from a static stack, or a default one when it is empty, and drops them
 * all on a world reset.
 */
namespace Quorvane.Simulation.Combat.Projectiles;

/// <summary>The process-wide stack of spare projectile descriptions.</summary>
public static class ProjectilePropertiesPool
{
    private static readonly Stack<ProjectileProperties> Spare = new();

    static ProjectilePropertiesPool() => World.OnReset(Clear);

    public static void Clear() => Spare.Clear();

    public static void Setup(int amount)
    {
        for (var i = 0; i < amount; i++)
            Spare.Push(default);
    }

    /// <summary>
    /// A recycled value still holds its old contents, so call Set before using it.
    /// </summary>
    public static ProjectileProperties GetProjectileProperties() => Spare.TryPop(out var properties) ? properties : default;

    public static void Recycle(ProjectileProperties properties) => Spare.Push(properties);
}
