namespace Quorvane.Simulation.Util.Behaviours;

/// <summary>Destroys its entity at once or after a number of the engine's fixed steps.</summary>
public sealed class AutoDestroyerBehavior : Component
{
    private int _ticksCounter;

    /// <summary>Wait for <see cref="TicksDelay"/> instead of going at the start.</summary>
    [Authored] public bool UseDelay { get; set; }

    /// <summary>Fixed steps to live through; negative means for ever.</summary>
    [Authored] public int TicksDelay { get; set; }

    protected override void OnStart()
    {
        if (!UseDelay)
            Entity.Destroy();
    }

    protected override void OnFixedStep()
    {
        if (UseDelay && _ticksCounter++ == TicksDelay)
            Entity.Destroy();
    }
}
