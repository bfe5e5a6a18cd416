namespace Quorvane.Simulation.Util;

/// <summary>Finds the thing that the loaded scenes should hold only once.</summary>
public static class EngineUtil
{
    /// <summary>Null when there is none; several are a fault of the scene and throw.</summary>
    public static T? FindOnlyOne<T>()
        where T : class
    {
        var found = World.FindAll<T>();
        return found.Count > 1
            ? throw new InvalidOperationException($"more than one object found of type={typeof(T).FullName}")
            : found.FirstOrDefault();
    }

    public static T? FindOnlyOne<T>(string tag)
        where T : class
    {
        var found = World.FindAllByTag(tag);
        return found.Count switch
        {
            0 => null,
            1 => found[0].Get<T>() ?? throw new InvalidOperationException($"object {found[0].Name} has no {typeof(T).FullName}"),
            _ => throw new InvalidOperationException("more than one object found with tag=" + tag),
        };
    }
}
