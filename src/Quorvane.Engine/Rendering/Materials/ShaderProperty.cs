namespace Quorvane.Engine.Rendering.Materials;

/// <summary>The name of a shader value, reduced to a number. Any string converts to one.</summary>
public readonly record struct ShaderProperty
{
    private static readonly Dictionary<string, int> Ids = new() { [""] = 0 };
    private static readonly List<string> Names = [""];

    public ShaderProperty(string name)
    {
        if (!Ids.TryGetValue(name, out var id))
        {
            Ids[name] = id = Names.Count;
            Names.Add(name);
        }

        Id = id;
    }

    public int Id { get; }

    public string Name => Names[Id];

    public static implicit operator ShaderProperty(string name) => new(name);

    public override string ToString() => Name;
}
