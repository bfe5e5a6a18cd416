namespace Quorvane.Simulation.Bots.Trees;

/// <summary>A node of a behaviour tree.</summary>
public abstract class Node
{
    protected static int Tick => GameCore.Instance.GameLoop.Tick;

    protected static Random Random => GameCore.Instance.GameRandom;

    public abstract bool Run();
}
