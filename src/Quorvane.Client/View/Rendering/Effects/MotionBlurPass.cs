/*
 * Writes the chain's target in one pass, either the blur or its debug view. It also owns the pass
 * that draws the motion vectors, which is no link of the chain and so joins the standalone list.
 * Both are queued together or not at all.
 */
namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>Smears the picture along the motion that <see cref="MotionVectorPass"/> found.</summary>
public sealed class MotionBlurPass(RenderPassEvent renderEvent)
    : EffectPass<MotionBlur>(renderEvent, "Render Motion Blur", "PostProcess/MotionBlur")
{
    private const int BlurPass = 0;
    private const int DebugPass = 1;

    private readonly MotionVectorPass _motionVectorPass = new(renderEvent, RenderFilter.Opaque);

    public override void AddRenderPasses(List<IPostStackPass> activePasses, List<RenderPass> standalonePasses)
    {
        // The base goes first because it adds this pass only if the shader exists and the effect
        // is active, which the check below reads.
        base.AddRenderPasses(activePasses, standalonePasses);
        if (activePasses.Contains(this))
            standalonePasses.Add(_motionVectorPass);
    }

    protected override void Render(IRenderCommands commands, RenderFrame frame, RenderTarget source, RenderTarget target)
    {
        Material.SetFloat("_Intensity", Settings.Intensity);
        if (Settings.Debug)
            Material.SetVector("_Levels", new Vector4(Settings.DisplayLevel.X, Settings.DisplayLevel.Y, 0, 0));
        Write(commands, source, target, Settings.Debug ? DebugPass : BlurPass);
    }
}
