namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>An addition to a <see cref="RenderPipeline"/>.</summary>
public abstract class RenderFeature
{
    /// <summary>Runs once, when the pipeline is first given to a camera.</summary>
    public abstract void Create();

    /// <summary>Runs for every picture of every camera that uses the pipeline.</summary>
    public abstract void AddRenderPasses(RenderFrame frame);
}
