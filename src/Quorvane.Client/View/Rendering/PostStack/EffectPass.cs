namespace Quorvane.Client.View.Rendering.PostStack;

/// <summary>A link of the chain that runs while the volumes switch its effect on. Without its shader it never runs.</summary>
public abstract class EffectPass<TSettings>(RenderPassEvent renderEvent, string name, string shaderName) : ChainedPass(renderEvent, name)
    where TSettings : VolumeComponent, new()
{
    protected static readonly ShaderProperty Params = "_Params";

    private readonly Material? _material = Material.FromShader(shaderName);

    protected Material Material => _material ?? throw new InvalidOperationException($"The shader {shaderName} is missing.");

    /// <summary>The blended settings for the current picture.</summary>
    protected TSettings Settings { get; private set; } = new();

    public override void AddRenderPasses(List<IPostStackPass> activePasses, List<RenderPass> standalonePasses)
    {
        Settings = Volume.Blend<TSettings>();
        if (_material is not null && Settings.IsActive)
            activePasses.Add(this);
    }

    protected void Write(IRenderCommands commands, RenderTarget source, RenderTarget target, int pass) =>
        BlitDstDiscardContent(commands, source, target, Material, pass);
}
