/*
 * Keeps one render pass, which holds the list of outlined sources, and queues it for each frame it
 * is asked about. Sources find the feature through Instance and add or remove themselves. Create
 * must run before any of that, as it makes the pass.
 */
namespace Quorvane.Client.View.Rendering.Outlines;

/// <summary>Draws a line around every active <see cref="OutlineRenderer"/>.</summary>
public sealed partial class SobelOutline : RenderFeature
{
    [Authored] private Settings _settings = null!;

    private CustomRenderPass _customPass = null!;

    /// <summary>
    /// Drops the static reference when the world resets, so that sources don't sign on with a
    /// feature of the earlier world.
    /// </summary>
    static SobelOutline() => World.OnReset(() => Instance = null);

    /// <summary>The feature created last.</summary>
    public static SobelOutline? Instance { get; private set; }

    public override void Create()
    {
        Instance = this;
        // The new pass starts with an empty list, so sources added to an earlier one are not
        // carried over.
        _customPass = new CustomRenderPass(_settings);
    }

    public override void AddRenderPasses(RenderFrame frame)
    {
        _customPass.Source = RenderTarget.CameraColor;
        frame.Enqueue(_customPass);
    }

    public void AddRenderer(OutlineRenderer outlineRenderer) => _customPass.Renderers.Add(outlineRenderer);

    public void RemoveRenderer(OutlineRenderer outlineRenderer) => _customPass.Renderers.Remove(outlineRenderer);

    /// <summary>The outline's authored values.</summary>
    public sealed class Settings : IValidated
    {
        /// <summary>Its passes are the mask, the edge and the composite.</summary>
        public Material OutlineMaterial { get; set; } = null!;

        public int Downsample { get; set; } = 2;

        public void Validate()
        {
            if (Downsample < 1)
                throw new InvalidDataException("The outline's downsample must be 1 or more.");
        }
    }
}
