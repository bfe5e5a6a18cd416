namespace Quorvane.Engine.Rendering;

public sealed partial class Camera
{
    /// <summary>The lighting it uses instead of the scene's.</summary>
    [Authored] private Lighting? _lighting;

    private RenderPipeline? _pipeline;

    /// <summary>The features that its picture passes through.</summary>
    [Authored]
    public RenderPipeline? Pipeline
    {
        get => _pipeline;
        set
        {
            _pipeline = value;
            value?.Create();
        }
    }

    /// <summary>Set by a slow renderer while things show so small that fewer triangles and simpler light will do.</summary>
    public bool IsCoarse { get; set; }

    /// <summary>Set by the renderer: how many pixels tall it draws the picture, which may differ from the screen.</summary>
    public int PictureHeight { get; set; }

    public Lighting? Lighting => _lighting.OrNull() ?? Lighting.Current;
}
