namespace Quorvane.Engine.Worlds;

public static partial class World
{
    /// <summary>How many entities exist, active or not.</summary>
    public static int EntityCount => EntityRegistry.All.Count;

    /// <summary>The first match on the oldest active entity that has one.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var entity in EntityRegistry.All)
        {
            if (entity.IsActiveInHierarchy && entity.Get<T>() is { } match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. EntityRegistry.All.Where(entity => includeInactive || entity.IsActiveInHierarchy).SelectMany(entity => entity.All<T>())];

    public static Entity? FindByTag(string tag) => EntityRegistry.WithTag(tag).Find(static entity => entity.IsActiveInHierarchy);

    public static List<Entity> FindAllByTag(string tag) => FindAllByTag(tag, []);

    /// <summary>Refills <paramref name="results"/>, for callers that ask every tick.</summary>
    public static List<Entity> FindAllByTag(string tag, List<Entity> results)
    {
        results.Clear();
        foreach (var entity in EntityRegistry.WithTag(tag))
        {
            if (entity.IsActiveInHierarchy)
                results.Add(entity);
        }

        return results;
    }
}
