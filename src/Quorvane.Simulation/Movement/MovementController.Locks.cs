namespace Quorvane.Simulation.Movement;

public sealed partial class MovementController
{
    /// <summary>The duration of a lock that holds until <see cref="UnlockMovement"/>.</summary>
    public const int UntilUnlocked = -1;

    public bool IsLocked => _lockData.IsLocked;

    public bool IsLockedOriginOnTick(LockOrigin origin, int tick) => _lockData.IsLockedOriginOnTick(origin, tick);

    public bool IsLockedBesidesOrigin(LockOrigin origin) => _lockData.IsLockedBesidesOrigin(origin);

    /// <summary>Always false. A stun shows through <see cref="IsLockedOriginOnTick"/>.</summary>
    public bool IsLockedStunOnTick(int tick) => false;

    /// <summary>Roots the entity from now on, for at least two ticks, never shortening a running lock of the same origin.</summary>
    public void LockMovement(LockOrigin origin, int ticksToLock, int tickAction)
    {
        if (!RequireServer())
            return;

        var start = Tick + GameConstants.InputDelay;
        var end = ticksToLock == UntilUnlocked ? LockInterval.Endless : Math.Max(start + ticksToLock, _lockData.GetEndTick(origin));
        end = Math.Max(end, start + 1);
        _lockData.AddLock(origin, start, end, tickAction);
        if (origin == LockOrigin.Stun)
            _rpcStunEffect.Send(end - start);
    }

    public void UnlockMovement(LockOrigin origin, int tickAction)
    {
        if (RequireServer())
            _lockData.RemoveLock(origin, tickAction);
    }

    private void RpcStunEffect(int durationInTicks) =>
        Entity.StartEffect(EffectType.Stun, (float)durationInTicks / GameConstants.TicksPerSecond);
}
