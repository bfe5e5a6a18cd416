/*
 * Creates the listed features in list order, and only on the first call.
 */
namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>The features that a camera's picture passes through.</summary>
public sealed class RenderPipeline : Asset
{
    private bool _isCreated;

    [Authored] public List<RenderFeature> Features { get; set; } = [];

    internal void Create()
    {
        if (_isCreated)
            return;

        // Set before the loop, so a feature that throws is not retried.
        _isCreated = true;
        foreach (var feature in Features)
            feature.Create();
    }
}
