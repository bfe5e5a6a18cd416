/*
 * Tints the fog with the camera's lighting, or keeps the set colour when the camera has none, and
 * writes the fogged picture to the chain's target. With shadows on, an extra pass first fills a
 * reduced single-channel texture, and the fog pass that goes with it is chosen. FrameCleanup
 * releases that texture before the base cleans up.
 */
namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>Lays fog over low ground, with the key light's shadows in it if wanted.</summary>
public sealed class HeightFogPass(RenderPassEvent renderEvent) : EffectPass<HeightFog>(renderEvent, "HeightFog", "PostProcess/HeightFog")
{
    private const int FogPass = 0;
    private const int ShadowsPass = 1;
    private const int FogWithShadowsPass = 2;

    private static readonly RenderTarget FogShadowsTexture = new("_FogShadowsTex");

    public override void FrameCleanup(IRenderCommands commands)
    {
        commands.ReleaseTemporary(FogShadowsTexture);
        base.FrameCleanup(commands);
    }

    protected override void Render(IRenderCommands commands, RenderFrame frame, RenderTarget source, RenderTarget target)
    {
        var camera = frame.Camera;
        Material.Color = Settings.Color * (camera.Lighting?.Colors.Fog ?? Color.White);
        Material.SetVector(Params, new Vector4(Settings.HeightOffset, Settings.HeightFalloff, 0, 0));
        // The inverse projection comes first, then the camera's placement, which takes a point
        // from clip space through view space to the world.
        Material.Values.SetMatrix("_MatrixHClipToWorld", Projections.Inverse(camera.Projection) * camera.CameraToWorld);
        if (Settings.Shadows)
        {
            var description = frame.Description.Reduced(Settings.Downsample, TargetFormat.R8, TargetFilter.Bilinear);
            commands.GetTemporary(FogShadowsTexture, description);
            Write(commands, source, FogShadowsTexture, ShadowsPass);
        }

        Write(commands, source, target, Settings.Shadows ? FogWithShadowsPass : FogPass);
    }
}
