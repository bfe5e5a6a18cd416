/*
 * Fits a pass into the chain, whose buffers belong to the manager. Setup hands over the manager
 * and the pass's order, and must come before Configure, Execute and FrameCleanup, which all use
 * them. Execute asks the manager for source and target, lets the subclass Render between them, and
 * then advances the chain.
 */
namespace Quorvane.Client.View.Rendering.PostStack;

/// <summary>A link of the chain: it turns the chain's source into its target and flips the buffers.</summary>
public abstract class ChainedPass(RenderPassEvent renderEvent, string name) : RenderPass(renderEvent), IPostStackPass
{
    private PostStackManager _targetManager = null!;
    private PostStackPassOrder _passOrder;

    public virtual bool BlendsInPlace => false;

    public abstract void AddRenderPasses(List<IPostStackPass> activePasses, List<RenderPass> standalonePasses);

    public RenderPass Setup(PostStackManager manager, PostStackPassOrder order)
    {
        _targetManager = manager;
        _passOrder = order;
        return this;
    }

    public sealed override void Configure(IRenderCommands commands, TargetDescription cameraDescription) =>
        _targetManager.Configure(commands, cameraDescription, _passOrder);

    public sealed override void Execute(IRenderCommands commands, RenderFrame frame)
    {
        commands.BeginGroup(name);
        Render(commands, frame, _targetManager.GetSource(_passOrder), _targetManager.GetTarget(_passOrder));
        commands.EndGroup();
        // Advancing comes last, since source and target must stay put until Render has finished
        // with them.
        _targetManager.Advance(_passOrder);
    }

    /// <summary>
    /// A subclass with temporary textures of its own overrides this and must still call the base,
    /// or the manager is never told to clean up.
    /// </summary>
    public override void FrameCleanup(IRenderCommands commands) => _targetManager.FrameCleanup(commands, _passOrder);

    /// <summary>Overwrites <paramref name="target"/>, whose old content need not be loaded.</summary>
    protected static void BlitDstDiscardContent(
        IRenderCommands commands, RenderTarget source, RenderTarget target, Material? material, int pass)
    {
        // Discarding is right only for a pass that covers the whole target; one that blends with
        // the old content must set the target itself.
        commands.SetTarget(target, TargetLoad.Discard);
        commands.Blit(source, material, pass);
    }

    protected abstract void Render(IRenderCommands commands, RenderFrame frame, RenderTarget source, RenderTarget target);
}
