namespace Quorvane.Client.View.Rendering.PostStack;

/// <summary>A pass that can be a link in the chain of effects.</summary>
public interface IPostStackPass
{
    /// <summary>Appends itself to the active passes if it can run, and any passes it needs first to the standalone ones.</summary>
    void AddRenderPasses(List<IPostStackPass> activePasses, List<RenderPass> standalonePasses);

    /// <summary>Whether, in this picture, it only blends onto the picture and so needs no link of the chain; known once it is active.</summary>
    bool BlendsInPlace { get; }

    /// <summary>Returns the render pass to enqueue.</summary>
    RenderPass Setup(PostStackManager manager, PostStackPassOrder order);
}
