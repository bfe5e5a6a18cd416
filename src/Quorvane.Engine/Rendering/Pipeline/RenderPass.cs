namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>A step that a <see cref="RenderFeature"/> adds to a camera's picture.</summary>
public abstract class RenderPass(RenderPassEvent passEvent)
{
    public RenderPassEvent Event => passEvent;

    /// <summary>Runs just before <see cref="Execute"/>, with the camera's picture as the target.</summary>
    public abstract void Configure(IRenderCommands commands, TargetDescription cameraDescription);

    public abstract void Execute(IRenderCommands commands, RenderFrame frame);

    /// <summary>Runs once all passes of the camera have run.</summary>
    public abstract void FrameCleanup(IRenderCommands commands);
}
