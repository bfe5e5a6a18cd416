/*
 * Finds assets by type and name, and creates one instance per place of definition. Find answers
 * repeated requests from a cache; otherwise a type with a file extension of its own becomes a
 * FileAsset that holds only its paths, while other types go through FindSource and Load. SourcesIn
 * turns a YAML file into its sources, either the whole file or the entries of a library, and Load
 * fills an instance from the expanded node and validates it. LoadAll walks a folder and ends in
 * the same caches, so both ways yield the same instances.
 */
using System.Reflection;

namespace Quorvane.Engine.Content.Loading;

/// <summary>One world's loaded assets.</summary>
internal sealed class AssetStore(WorldOptions options)
{
    private const string Yaml = ".yaml";

    /// <summary>
    /// A null value records that nothing was found, so a missing name is not searched for again.
    /// </summary>
    private readonly Dictionary<(Type, string), Asset?> _byRequest = [];
    /// <summary>
    /// Keyed by place of definition, not by requested type: asking for one asset by its base type
    /// and by its own type gives the same instance.
    /// </summary>
    private readonly Dictionary<(string File, string Name), Asset> _bySource = [];
    private readonly Dictionary<string, AssetSource[]> _sourcesByPath = [];

    public ContentFiles Files { get; } = ContentFiles.Open(options.ContentDirectory);

    public TypeIndex Types => field ??= new TypeIndex([.. options.Assemblies, typeof(Assets).Assembly]);

    public Asset? Find(Type type, string name)
    {
        if (_byRequest.TryGetValue((type, name), out var asset))
            return asset;

        // The extension includes its dot, as it is appended to the name here and compared with
        // Path.GetExtension in ContentFiles.Under.
        if (ExtensionOf(type) is { } extension)
            asset = Single(Files.Named(name + extension), name, Files.Describe) is { } path ? LoadFile(type, name, path) : null;
        else
            asset = FindSource(type, name) is { } source ? Load(source) : null;

        return _byRequest[(type, name)] = asset;
    }

    /// <summary>
    /// The result is lazy: assets load, and content errors are thrown, only as the caller
    /// enumerates it.
    /// </summary>
    public IEnumerable<Asset> LoadAll(Type type, string folder)
    {
        if (ExtensionOf(type) is { } extension)
            return Files.Under(folder, extension).Select(path => Find(type, Path.GetFileNameWithoutExtension(path))!);

        // Asking for Asset itself also lets through sources whose type is unknown, so Load reports
        // them with an error; a narrower type skips them.
        return Files.Under(folder, Yaml).SelectMany(SourcesIn)
            .Where(source => !source.IsAbstract && (type == typeof(Asset) || Is(source, type)))
            .Select(Load);
    }

    public AssetSource? FindSource(Type type, string name)
    {
        // The part before the slash names the file: 'weapons/sword' is looked up in any
        // weapons.yaml, whose library entries are named 'weapons/sword' by SourcesIn.
        var candidates =
            Files.Named(name.Split('/')[0] + Yaml).SelectMany(SourcesIn).Where(source => source.Name == name && Is(source, type));
        return Single(candidates, name, source => source.Node.File);
    }

    private static bool Is(AssetSource source, Type type) => type.IsAssignableFrom(source.Type);

    private static string? ExtensionOf(Type type) => type.GetCustomAttribute<AssetFileAttribute>()?.Extension;

    private static T? Single<T>(IEnumerable<T> candidates, string name, Func<T, string> place)
        where T : class => candidates.ToList() switch
        {
            [] => null,
            [var only] => only,
            var several => throw new ContentException($"'{name}' is defined more than once: {string.Join(", ", several.Select(place))}"),
        };

    private FileAsset LoadFile(Type type, string name, string path)
    {
        var asset = (FileAsset)AuthoredType.Of(type).Create();
        asset.Name = name;
        asset.Path = path;
        asset.ContentPath = Files.Describe(path);
        return asset;
    }

    private Asset Load(AssetSource source)
    {
        var key = (source.Node.File, source.Name);
        if (_bySource.TryGetValue(key, out var loaded))
            return loaded;

        if (source.IsAbstract)
            throw source.Node.Error($"'{source.Name}' is abstract; extend it");

        var type = source.Type ?? throw source.Node.Error($"there is no Asset type named '{source.TypeName}'");
        // A template keeps its node unexpanded; the other types are expanded and filled below.
        if (type == typeof(Template))
            return _bySource[key] = new Template(source.Node) { Name = source.Name };

        // Known before it is filled, so that assets may refer to each other.
        var asset = _bySource[key] = (Asset)AuthoredType.Of(type).Create();
        asset.Name = source.Name;
        try
        {
            new ValueReader(null).Fill(asset, Inheritance.Expand(source.Node, type));
            ValueReader.Validate(asset, source.Node);
            return asset;
        }
        catch (ContentException)
        {
            // Without this, a later request would get the half-filled asset from the cache instead
            // of the error.
            _bySource.Remove(key);
            throw;
        }
    }

    private AssetSource[] SourcesIn(string path)
    {
        if (_sourcesByPath.TryGetValue(path, out var sources))
            return sources;

        var name = Path.GetFileNameWithoutExtension(path);
        var root = Files.Parse(path);
        if (root["library"] is not { } library)
            return _sourcesByPath[path] = [Describe(name, root, nameof(Template))];

        // With no stray entry, FirstOrDefault gives a pair with a null key, which the pattern
        // rejects.
        if (root.Without("library", "entries").Entries.FirstOrDefault() is { Key: { } stray, Value: var where })
            throw where.Error($"a library has no '{stray}'");

        var entries = root["entries"] ?? throw root.Error("a library needs 'entries'");
        // The text of 'library' is the default type of the entries; an entry's own 'asset'
        // overrides it in Describe.
        return _sourcesByPath[path] = [.. entries.Entries.Select(entry => Describe($"{name}/{entry.Key}", entry.Value, library.Text))];
    }

    private AssetSource Describe(string name, ContentNode node, string defaultType)
    {
        var typeName = node["asset"]?.Text ?? defaultType;
        var isAbstract = node["abstract"]?.As<bool>() ?? false;
        return new AssetSource(name, typeName, Types.Find(typeName, typeof(Asset)), node.Without("asset", "abstract"), isAbstract);
    }
}
