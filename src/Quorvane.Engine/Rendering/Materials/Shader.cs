namespace Quorvane.Engine.Rendering.Materials;

/// <summary>A GLSL file of numbered passes, with the defaults of its values and the keywords it tests.</summary>
[AssetFile(".glsl")]
public sealed class Shader : FileAsset
{
    private ShaderSource? _source;

    public IReadOnlyList<ShaderPass> Passes => Source.Passes;

    public PropertyBlock Defaults => Source.Defaults;

    public IReadOnlyList<string> Keywords => Source.Keywords;

    /// <summary>This file and those it includes, by the number that the compiler's errors give them.</summary>
    public IReadOnlyList<string> Files => Source.Files;

    private ShaderSource Source => _source ??= new ShaderSource(ContentPath, ReadText());

    /// <summary>The shader of that name, or null. The file of "Group/Name" is Group-Name.glsl.</summary>
    public static Shader? Find(string name) => Assets.Find<Shader>(name.Replace('/', '-'));

    /// <summary>The index of the pass with that name, or -1.</summary>
    public int FindPass(string name)
    {
        // The list itself and not the interface: every draw asks for its pass.
        var passes = Source.Passes;
        for (var i = 0; i < passes.Count; i++)
        {
            if (passes[i].Name == name)
                return i;
        }

        return -1;
    }
}
