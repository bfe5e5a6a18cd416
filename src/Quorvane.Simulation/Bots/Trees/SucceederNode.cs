namespace Quorvane.Simulation.Bots.Trees;

/// <summary>Runs its child, and succeeds whatever it says.</summary>
public sealed class SucceederNode(Node child) : Node
{
    public override bool Run()
    {
        child.Run();
        return true;
    }
}
