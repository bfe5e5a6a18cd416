/*
 * Makes a plain action a leaf whose result lets a sequence continue.
 */
namespace Quorvane.Simulation.Bots.Trees;

/// <summary>Does something, and succeeds.</summary>
public sealed class ActionNode(Action action) : Node
{
    public override bool Run()
    {
        action();
        return true;
    }
}
