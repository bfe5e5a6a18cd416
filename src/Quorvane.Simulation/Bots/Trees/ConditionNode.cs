namespace Quorvane.Simulation.Bots.Trees;

/// <summary>Succeeds, running its child, when a condition holds.</summary>
public sealed class ConditionNode(Func<bool> condition, Node? child = null) : Node
{
    public override bool Run()
    {
        if (!condition())
            return false;

        child?.Run();
        return true;
    }
}
