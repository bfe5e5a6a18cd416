namespace Quorvane.Client.View.Rendering.PostStack;

/// <summary>The plain copy that brings a single effect's picture back to the camera.</summary>
public sealed class PostStackPass(RenderPassEvent renderEvent) : ChainedPass(renderEvent, "PostStack")
{
    public override void AddRenderPasses(List<IPostStackPass> activePasses, List<RenderPass> standalonePasses) => activePasses.Add(this);

    protected override void Render(IRenderCommands commands, RenderFrame frame, RenderTarget source, RenderTarget target) =>
        BlitDstDiscardContent(commands, source, target, null, 0);
}
