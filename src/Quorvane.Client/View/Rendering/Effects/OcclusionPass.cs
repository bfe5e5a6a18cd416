/*
 * Measures occlusion into a reduced single-channel texture, then either multiplies it over the
 * target or, in the debug view, overwrites the target. BlendsInPlace both informs the chain and
 * picks the branch in Render. FrameCleanup returns the texture before the base cleans up.
 */
namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>Darkens creases, judged from the picture's depth.</summary>
public sealed class OcclusionPass(RenderPassEvent renderEvent) : EffectPass<Occlusion>(renderEvent, "Occlusion", "PostProcess/Occlusion")
{
    private const int MeasurePass = 0;
    private const int CompositePass = 1;
    private const int DebugPass = 2;

    private static readonly RenderTarget OcclusionTexture = new("_OcclusionTex");

    private readonly Vector4[] _offsets = SampleOffsets.GenerateOfsetsSpriral();

    /// <summary>Its darkening is laid over the picture, which needs no copy of it; its debugging view replaces it.</summary>
    public override bool BlendsInPlace => !Settings.Debug;

    public override void FrameCleanup(IRenderCommands commands)
    {
        commands.ReleaseTemporary(OcclusionTexture);
        base.FrameCleanup(commands);
    }

    protected override void Render(IRenderCommands commands, RenderFrame frame, RenderTarget source, RenderTarget target)
    {
        // An even reduction such as 2 or 4 gives a shift of 0.5, an odd one such as 1 or 3 gives
        // 0.
        var texelShift = Settings.Downsample % 2 == 0 ? 0.5f : 0;
        Material.SetVector(Params, new Vector4(Settings.Radius, Settings.Distance, Settings.Power, texelShift));
        Material.Values.SetVectorArray("_Offsets", _offsets);
        Material.SetFloat("_TanFildOfView", MathF.Tan(frame.Camera.FieldOfView * Scalar.DegToRad));
        commands.GetTemporary(OcclusionTexture, frame.Description.Reduced(Settings.Downsample, TargetFormat.R8, TargetFilter.Bilinear));
        Write(commands, source, OcclusionTexture, MeasurePass);
        if (!BlendsInPlace)
        {
            Write(commands, source, target, DebugPass);
            return;
        }

        // Multiplying needs the picture already in the target, so this path avoids Write, which
        // would discard it.
        commands.SetTarget(target);
        commands.LayOver(Material, CompositePass, BlendMode.Multiply);
    }
}
