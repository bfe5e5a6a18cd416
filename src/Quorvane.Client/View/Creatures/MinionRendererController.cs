/*
 * Ties lane minions to the factory's minion models; the base class decides when to borrow one and
 * when to return it.
 */
namespace Quorvane.Client.View.Creatures;

/// <summary>The view of a lane minion.</summary>
public sealed class MinionRendererController : CreatureRendererController<MinionRenderer>
{
    protected override MinionRenderer? BorrowModel(MinionType type) => Factory.CreateMinionRenderer<MinionRenderer>(type);

    protected override void ReturnModel(MinionType type, MinionRenderer model) => Factory.DestroyMinionRenderer(type, model);
}
