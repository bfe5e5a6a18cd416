namespace Nelvox;

/// <summary>The base of every module's settings asset.</summary>
public abstract class ModuleData : Asset
{
    public virtual object? ConfigObject => null;

    private static string? PlatformSuffix => OperatingSystem.IsAndroid() ? "_Android" : OperatingSystem.IsIOS() ? "_iOS" : null;

    /// <summary>The asset named after the type, a platform's own first. Assets are kept once read, so callers need no cache.</summary>
    public static T Load<T>()
        where T : ModuleData => Load<T>(PlatformSuffix);

    public static T Load<T>(string? platformSuffix)
        where T : ModuleData
    {
        var name = typeof(T).Name;
        return (platformSuffix is null ? null : Assets.Find<T>(name + platformSuffix)) ?? Assets.Load<T>(name);
    }
}
