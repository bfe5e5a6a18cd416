namespace Quorvane.Simulation.Bots.Trees;

/// <summary>Fails until roughly the given time has passed since its child last ran.</summary>
public sealed class CooldownNode(float seconds, Node child) : Node
{
    private readonly int _cooldownTicks = (int)(Random.Range(0.9f, 1.2f) * GameCore.ToTicksFromSeconds(seconds));
    private int _lastRunTick = Tick;

    public override bool Run()
    {
        if (Tick - _lastRunTick <= _cooldownTicks)
            return false;

        _lastRunTick = Tick + (int)(Random.Range(0f, 0.1f) * _cooldownTicks);
        return child.Run();
    }
}
