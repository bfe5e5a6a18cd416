/*
 * Calls its children in order and ignores their results, so a failing child does not stop the
 * rest.
 */
namespace Quorvane.Simulation.Bots.Trees;

/// <summary>Runs every child, and succeeds.</summary>
public sealed class RunAllNodes(params Node[] children) : Node
{
    public override bool Run()
    {
        foreach (var child in children)
            child.Run();

        return true;
    }
}
