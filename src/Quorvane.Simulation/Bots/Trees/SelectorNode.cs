namespace Quorvane.Simulation.Bots.Trees;

/// <summary>Runs its children until one succeeds.</summary>
public sealed class SelectorNode(params Node[] children) : Node
{
    public override bool Run() => Array.Exists(children, static child => child.Run());
}
