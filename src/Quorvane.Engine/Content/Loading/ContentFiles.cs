/*
 * Lists a content folder once, when it is opened, and answers lookups by file name or by folder
 * from that list. Parse reads a file on first demand and keeps its node. Open reuses the last
 * instance while the root stays the same, so files added later, or edited after they were parsed,
 * go unseen until another root has been opened in between.
 */
namespace Quorvane.Engine.Content.Loading;

/// <summary>The files of a content folder, by name, each parsed at most once.</summary>
internal sealed class ContentFiles
{
    private const string FolderName = "content";

    private readonly string[] _paths;
    private readonly ILookup<string, string> _pathsByFileName;
    private readonly Dictionary<string, ContentNode> _parsed = [];

    private static ContentFiles? _latest;

    private ContentFiles(string root)
    {
        if (!Directory.Exists(root))
            throw new ContentException($"The content folder '{root}' does not exist.");

        Root = root;
        // The file system promises no order, so sorting makes listings the same on every machine.
        _paths = [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
        _pathsByFileName = _paths.ToLookup(path => Path.GetFileName(path));
    }

    public string Root { get; }

    /// <summary>Successive worlds on one folder share its parsed files, which are immutable.</summary>
    public static ContentFiles Open(string? root)
    {
        // Made absolute first, so that a relative and a full spelling of one folder compare equal
        // below.
        root = Path.GetFullPath(root ?? Locate());
        return _latest?.Root == root ? _latest : _latest = new ContentFiles(root);
    }

    /// <summary>
    /// An unknown name gives an empty sequence. Files of the same name in different folders all
    /// come back, and the caller must deal with several.
    /// </summary>
    public IEnumerable<string> Named(string fileName) => _pathsByFileName[fileName];

    public IEnumerable<string> Under(string folder, string extension)
    {
        // The closing separator keeps 'units' from also matching 'units_old/a.yaml'. An empty
        // folder means the whole root.
        var prefix =
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder.Length == 0 ? "." : folder, Root)) + Path.DirectorySeparatorChar;
        return _paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal) && Path.GetExtension(path) == extension);
    }

    public string Describe(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    public ContentNode Parse(string path)
    {
        if (!_parsed.TryGetValue(path, out var node))
            _parsed[path] = node = YamlReader.Parse(File.ReadAllText(path), Describe(path));

        return node;
    }

    private static string Locate()
    {
        // Climbs from the program's own folder towards the drive's root; the nearest match wins.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new ContentException($"There is no '{FolderName}' folder at or above '{AppContext.BaseDirectory}'.");
    }
}
