namespace Quorvane.Simulation.Bots.Trees;

/// <summary>Succeeds, running its child, with a given probability.</summary>
public sealed class RandomNode(float probability, Node child) : Node
{
    public override bool Run()
    {
        if (Random.Range(0f, 1f) >= probability)
            return false;

        child.Run();
        return true;
    }
}
