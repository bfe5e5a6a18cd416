/*
 * Keeps what passes the threshold, shrinks it level by level, and grows it back into the first
 * level, which is then laid over the picture. Render obtains a temporary target for each level in
 * use and notes it in _tempTextures, and FrameCleanup releases exactly those. In debugging mode
 * the last step writes to the target instead of blending.
 */
namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>Lets bright things bleed, by halving their picture a few times and growing it back.</summary>
public sealed class BloomDualPass(RenderPassEvent renderEvent) : EffectPass<BloomDual>(renderEvent, "BloomDual", "PostProcess/BloomDual")
{
    private const int ThresholdPass = 0;
    private const int DownPass = 1;
    private const int UpPass = 2;
    private const int CompositePass = 3;
    private const int DebugPass = 4;
    private const string TextureName = "_BloomTex";

    /// <summary>
    /// Made once for the highest level count, so the Levels setting must not exceed MaxLevels.
    /// </summary>
    private static readonly RenderTarget[] Levels =
        [.. Enumerable.Range(0, BloomDual.MaxLevels).Select(level => new RenderTarget($"{TextureName}{level}"))];

    private readonly List<RenderTarget> _tempTextures = [];

    /// <summary>Its light is screened over the picture, which needs no copy of it; its debugging view replaces it.</summary>
    public override bool BlendsInPlace => !Settings.Debug;

    public override void FrameCleanup(IRenderCommands commands)
    {
        foreach (var texture in _tempTextures)
            commands.ReleaseTemporary(texture);
        _tempTextures.Clear();
        base.FrameCleanup(commands);
    }

    protected override void Render(IRenderCommands commands, RenderFrame frame, RenderTarget source, RenderTarget target)
    {
        Material.SetVector(Params, new Vector4(Settings.Intensity, Settings.Threshold, Settings.Softness, 0));
        for (var i = 0; i < Settings.Levels; i++)
        {
            _tempTextures.Add(Levels[i]);
            // The divisor doubles with each level: 4 levels are reduced by 2, 4, 8 and 16.
            commands.GetTemporary(Levels[i], frame.Description.Reduced(2 << i, TargetFormat.Rgba8, TargetFilter.Bilinear));
        }

        Write(commands, source, Levels[0], ThresholdPass);
        for (var i = 1; i < Settings.Levels; i++)
            Write(commands, Levels[i - 1], Levels[i], DownPass);
        // Climbs back from the smallest: with 4 levels it writes 3 to 2, 2 to 1 and 1 to 0, so the
        // result ends in Levels[0] at half size.
        for (var i = Settings.Levels - 1; i >= 1; i--)
            Write(commands, Levels[i], Levels[i - 1], UpPass);

        // Published before the last draw, whichever pass that is, since LayOver is given no
        // texture of its own.
        ShaderGlobals.Values.SetTexture(TextureName, Levels[0]);
        if (!BlendsInPlace)
        {
            Write(commands, source, target, DebugPass);
            return;
        }

        commands.SetTarget(target);
        commands.LayOver(Material, CompositePass, BlendMode.Screen);
    }
}
