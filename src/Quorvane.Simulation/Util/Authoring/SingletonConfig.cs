namespace Quorvane.Simulation.Util.Authoring;

/// <summary>Base of a configuration asset of which there is one, kept in the "Configs" library under its type's name.</summary>
public abstract class SingletonConfig<T> : Asset
    where T : Asset
{
    /// <summary>Null when there is no such entry.</summary>
    public static T? I => Assets.Find<T>("Configs/" + typeof(T).Name);
}
