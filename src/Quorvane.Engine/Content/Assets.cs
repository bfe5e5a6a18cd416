namespace Quorvane.Engine.Content;

/// <summary>Everything authored, by file name. Files are read on first use and kept for the life of the world.</summary>
public static class Assets
{
    private static AssetStore? _store;

    /// <summary>The mounted content folder.</summary>
    public static string Directory => Store.Files.Root;

    internal static AssetStore Store => _store ?? throw new InvalidOperationException("No world has been started.");

    /// <exception cref="ContentException">There is no such asset, or its file has a mistake.</exception>
    public static T Load<T>(string name)
        where T : Asset => Find<T>(name) ?? throw new ContentException($"There is no {typeof(T).Name} named '{name}'.");

    public static T? Find<T>(string name)
        where T : Asset => (T?)Store.Find(typeof(T), name);

    /// <summary>Whether the content holds a file of that name, which is checked without reading it.</summary>
    public static bool HasFile(string fileName) => Store.Files.Named(fileName).Any();

    /// <summary>Every asset of the kind in a folder of the content and below it, in path order.</summary>
    public static List<T> LoadAll<T>(string folder = "")
        where T : Asset => [.. Store.LoadAll(typeof(T), folder).Cast<T>()];

    /// <summary>A private copy that may be changed. Assets that it refers to stay shared.</summary>
    public static T Copy<T>(this T asset)
        where T : Asset
    {
        var copy = (T)AuthoredType.Of(asset.GetType()).Copy(asset);
        copy.Name = asset.Name;
        return copy;
    }

    internal static void Mount(WorldOptions options) => _store = new AssetStore(options);
}
