/*
 * Decides on which ticks the physics world steps and wraps each step in observer hooks. GameLoop
 * calls UpdatePhysics after the tick's observers and inputs; it runs OnBeforePhysics,
 * Physics.Simulate and OnAfterPhysics in that order, then asks the observers whether to repeat.
 * Constructing an instance resets the static Physics world, so it must happen before bodies and
 * colliders register.
 */
namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>Steps the physics world once per tick, between the hooks of its observers.</summary>
public sealed class GamePhysics
{
    private readonly FastUnorderedList<IGamePhysicsObserver> _physicsObservers = new();

    public GamePhysics() => Physics.Init();

    /// <summary>Ticks per physics step.</summary>
    public int PhysicsSimulationInterval { get; } =
        (int)Math.Ceiling((double)GameConstants.TicksPerSecond / GameCoreConstants.PhysicsSimulationsPerSecond);

    public void AddObserver(IGamePhysicsObserver observer) => _physicsObservers.Add(observer);

    public void RemoveObserver(IGamePhysicsObserver observer) => _physicsObservers.Remove(observer);

    public void Clear() => _physicsObservers.Clear();

    /// <summary>Steps when the tick is due, and again for as long as an observer asks.</summary>
    public void UpdatePhysics(int currentTick)
    {
        _physicsObservers.Lock();
        // Observers are polled first, so they are asked even on a tick that is due anyway.
        var due = AnyStepPending() || currentTick % PhysicsSimulationInterval == 0;
        while (due)
        {
            Notify(static observer => observer.OnBeforePhysics());
            Physics.Simulate();
            Notify(static observer => observer.OnAfterPhysics());
            // The tick ends only when no observer asks for more, so each must eventually answer
            // false.
            due = AnyStepPending();
        }

        _physicsObservers.Unlock();
    }

    /// <summary>
    /// With an interval of 3, tick 7 gives 9 and tick 6 gives 6 itself.
    /// </summary>
    public int GetNextPhysicSimulation(int tick) =>
        tick % PhysicsSimulationInterval == 0 ? tick : GetPreviouslyPhysicSimulation(tick) + PhysicsSimulationInterval;

    /// <summary>
    /// Integer division rounds down: with an interval of 3, tick 7 gives 6.
    /// </summary>
    public int GetPreviouslyPhysicSimulation(int tick) => PhysicsSimulationInterval * (tick / PhysicsSimulationInterval);

    private bool AnyStepPending()
    {
        var pending = false;
        // The non-short-circuiting |= polls every observer, even after one has said yes.
        for (var i = 0; i < _physicsObservers.Count; i++)
            pending |= _physicsObservers[i].PendingPhysicsStep();

        return pending;
    }

    private void Notify(Action<IGamePhysicsObserver> hook)
    {
        for (var i = 0; i < _physicsObservers.Count; i++)
        {
            // The catch sits inside the loop, so an observer that throws does not keep the hook
            // from the others or stop the step.
            try
            {
                hook(_physicsObservers[i]);
            }
            catch (Exception exception)
            {
                LogUtils.LogException(exception);
            }
        }
    }
}
