namespace Quorvane.Simulation.Bots.Trees;

/// <summary>Runs a tree at roughly a given interval, refreshing what it knows first.</summary>
public sealed class BehaviourTree(float updateTime, Action update, Node root)
{
    private readonly int _updateTicks = (int)(GameCore.Instance.GameRandom.Range(0.8f, 1.2f) * GameCore.ToTicksFromSeconds(updateTime));
    private int _lastRunTick = Tick;

    private static int Tick => GameCore.Instance.GameLoop.Tick;

    public void Run()
    {
        if (Tick - _lastRunTick <= _updateTicks)
            return;

        _lastRunTick = Tick;
        update();
        root.Run();
    }
}
