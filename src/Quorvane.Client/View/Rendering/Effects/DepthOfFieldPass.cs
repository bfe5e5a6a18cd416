/*
 * Sends the packed focus settings and the sample offsets to the material, then runs its shader
 * passes. Normally the confusion and blur passes each fill a reduced temporary texture, and the
 * composite then writes the chain's target. In the debug view the confusion pass writes straight
 * to the target and the other two are skipped. FrameCleanup gives both textures back before the
 * base cleans up the chain.
 */
namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>Blurs what lies nearer or farther than the focus.</summary>
public sealed class DepthOfFieldPass(RenderPassEvent renderEvent)
    : EffectPass<DepthOfField>(renderEvent, "DepthOfField", "PostProcess/DepthOfField")
{
    private const int ConfusionPass = 0;
    private const int BlurPass = 1;
    private const int CompositePass = 2;
    private const float RadiusUnit = 0.01f;

    // A fade of 0 means a hard edge, not an infinite slope.
    private const float MinFade = 0.0001f;

    private static readonly RenderTarget CocTexture = new("_CocTex");
    private static readonly RenderTarget DofTexture = new("_DofTex");
    private static readonly Vector4[] Offsets = SampleOffsets.GenerateOfsetsSpriral();

    public override void FrameCleanup(IRenderCommands commands)
    {
        commands.ReleaseTemporary(CocTexture);
        commands.ReleaseTemporary(DofTexture);
        base.FrameCleanup(commands);
    }

    protected override void Render(IRenderCommands commands, RenderFrame frame, RenderTarget source, RenderTarget target)
    {
        var fade = Settings.FocusFade == 0 ? MinFade : Settings.FocusFade;
        // Half the zone's depth and the inverse of the fade are sent, so the defaults 10, 2, 2 and
        // 1 become (10, 1, 0.5, 0.01); a fade of 0 gives an inverse of about 10000.
        Material.SetVector(Params, new Vector4(Settings.FocusDist, Settings.FocusSize / 2, 1 / fade, Settings.Radius * RadiusUnit));
        Material.Values.SetVectorArray("_Offsets", Offsets);
        commands.GetTemporary(CocTexture, frame.Description.Reduced(Settings.Downsample, TargetFormat.R8, TargetFilter.Point));
        commands.GetTemporary(DofTexture, frame.Description.Reduced(Settings.Downsample, frame.Description.Format, TargetFilter.Point));
        if (Settings.Debug)
        {
            Write(commands, source, target, ConfusionPass);
            return;
        }

        Write(commands, source, CocTexture, ConfusionPass);
        Write(commands, source, DofTexture, BlurPass);
        Write(commands, source, target, CompositePass);
    }
}
