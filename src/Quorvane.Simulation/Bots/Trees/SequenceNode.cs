namespace Quorvane.Simulation.Bots.Trees;

/// <summary>Runs its children until one fails.</summary>
public sealed class SequenceNode(params Node[] children) : Node
{
    public override bool Run() => Array.TrueForAll(children, static child => child.Run());
}
