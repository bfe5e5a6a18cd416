/*
 * Readiness latches when the count reaches the limit and lasts until a reset; a new instance
 * starts unready, so a limit of 3 takes three ticks.
 */
namespace Quorvane.Simulation.Util.Timing;

/// <summary>A cooldown counted in calls of <see cref="Tick"/>.</summary>
public sealed class TickCooldown(int ticksCooldown)
{
    private int _currentTick;

    public bool IsReady { get; private set; }

    public void Tick()
    {
        if (++_currentTick >= ticksCooldown)
            IsReady = true;
    }

    public void Reset()
    {
        _currentTick = 0;
        IsReady = false;
    }
}
