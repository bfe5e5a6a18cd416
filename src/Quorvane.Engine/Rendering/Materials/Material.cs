namespace Quorvane.Engine.Rendering.Materials;

/// <summary>A shader with its values and drawing state.</summary>
public sealed class Material : Asset
{
    public static readonly ShaderProperty ColorProperty = "_Color";
    public static readonly ShaderProperty TextureProperty = "_MainTex";
    public static readonly ShaderProperty AlphaProperty = "_AlphaMultiplier";

    private const string DefaultShader = "Lit";

    private Shader? _shader;
    private int? _queue;

    public Material()
    {
    }

    public Material(Shader shader) => _shader = shader;

    [Authored]
    public Shader? Shader
    {
        get => _shader ??= Shader.Find(DefaultShader);
        set => _shader = value;
    }

    [Authored] public BlendMode Blend { get; set; }

    /// <summary>The place in the drawing order; see <see cref="RenderQueues"/>. It follows the blend mode when left out.</summary>
    [Authored]
    public int Queue
    {
        get => _queue ?? (Blend == BlendMode.Opaque ? RenderQueues.Opaque : RenderQueues.Transparent);
        set => _queue = value;
    }

    /// <summary>False draws it through whatever stands in front.</summary>
    [Authored] public bool DepthTest { get; set; } = true;

    [Authored] public bool DoubleSided { get; set; }

    public PropertyBlock Values { get; } = new();

    /// <summary>Multiplies the colours of the mesh.</summary>
    [Authored]
    public Color Color
    {
        get => GetColor(ColorProperty);
        set => Values.SetColor(ColorProperty, value);
    }

    [Authored]
    public Sprite? Texture
    {
        get => Values.GetTexture(TextureProperty) as Sprite;
        set => Values.SetTexture(TextureProperty, value);
    }

    /// <summary>Numbers and vectors by shader name.</summary>
    [Authored]
    private Dictionary<string, Vector4>? Numbers
    {
        get => null;
        set
        {
            foreach (var (name, number) in value ?? [])
                Values.SetVector(name, number);
        }
    }

    /// <summary>Colours by shader name.</summary>
    [Authored]
    private Dictionary<string, Color>? Colors
    {
        get => null;
        set
        {
            foreach (var (name, color) in value ?? [])
                Values.SetColor(name, color);
        }
    }

    /// <summary>A new material of the shader of that name, or null when there is no such shader.</summary>
    public static Material? FromShader(string shaderName) => Shader.Find(shaderName) is { } shader ? new Material(shader) : null;

    public float GetFloat(ShaderProperty name) => HolderOf(name).GetFloat(name);

    public Color GetColor(ShaderProperty name) => HolderOf(name).GetColor(name);

    public void SetFloat(ShaderProperty name, float value) => Values.SetFloat(name, value);

    public void SetColor(ShaderProperty name, Color value) => Values.SetColor(name, value);

    public void SetVector(ShaderProperty name, Vector4 value) => Values.SetVector(name, value);

    public Material Copy()
    {
        var copy = new Material
        {
            Name = Name,
            _shader = _shader,
            _queue = _queue,
            Blend = Blend,
            DepthTest = DepthTest,
            DoubleSided = DoubleSided,
        };
        copy.Values.Merge(Values);
        return copy;
    }

    private PropertyBlock HolderOf(ShaderProperty name) => Values.Has(name) ? Values : Shader?.Defaults ?? Values;
}
