namespace Quorvane.Engine.Content;

/// <summary>A value in a content file: a scalar, a list or a map, with the place where it was written.</summary>
public sealed class ContentNode
{
    private readonly object? _value;

    /// <param name="value">Null, a text, a list of nodes or an ordered map of nodes.</param>
    internal ContentNode(object? value, string file, int line)
    {
        _value = value;
        File = file;
        Line = line;
    }

    public string File { get; }

    public int Line { get; }

    public bool IsNull => _value is null;

    public bool IsScalar => _value is string;

    public bool IsList => _value is IReadOnlyList<ContentNode>;

    public bool IsMap => _value is OrderedDictionary<string, ContentNode>;

    public string Text =>
        _value as string ?? throw Error(IsNull ? "a value is missing (quote texts that start with #)" : "expected a single value");

    public IReadOnlyList<ContentNode> Items => IsNull ? [] : _value as IReadOnlyList<ContentNode> ?? throw Error("expected a list");

    /// <summary>The items of a list, or else the node alone.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => IsList || IsNull ? Items : [this];

    public IEnumerable<KeyValuePair<string, ContentNode>> Entries =>
        IsNull ? [] : _value as OrderedDictionary<string, ContentNode> ?? throw Error("expected a map");

    /// <summary>The value under a key, or null when there is none or this is not a map.</summary>
    public ContentNode? this[string key] => (_value as OrderedDictionary<string, ContentNode>)?.GetValueOrDefault(key);

    /// <summary>Reads the node as an authored member of this type would be.</summary>
    public T As<T>() => (T)new ValueReader(null).Read(typeof(T), this)!;

    /// <summary>Reads a list of exactly this many numbers, or one number that stands for all of them.</summary>
    public float[] Numbers(int count)
    {
        if (IsScalar)
            return [.. Enumerable.Repeat(As<float>(), count)];

        return Items.Count == count ? [.. Items.Select(item => item.As<float>())] : throw Error($"expected {count} numbers");
    }

    /// <summary>The same map without some keys.</summary>
    public ContentNode Without(params string[] keys) => WithEntries(Entries.Where(entry => !keys.Contains(entry.Key)));

    public ContentException Error(string problem) => new($"{File}:{Line}: {problem}");

    internal ContentNode WithValue(object? value) => new(value, File, Line);

    internal ContentNode WithEntries(IEnumerable<KeyValuePair<string, ContentNode>> entries) =>
        WithValue(new OrderedDictionary<string, ContentNode>(entries));

    /// <summary>Lays another node over this one: maps are merged key by key, anything else is replaced.</summary>
    internal ContentNode MergedWith(ContentNode over)
    {
        if (!IsMap || !(over.IsMap || over.IsNull))
            return over;

        var merged = new OrderedDictionary<string, ContentNode>(Entries);
        foreach (var (key, value) in over.Entries)
            merged[key] = merged.TryGetValue(key, out var under) ? under.MergedWith(value) : value;

        return over.WithValue(merged);
    }
}
