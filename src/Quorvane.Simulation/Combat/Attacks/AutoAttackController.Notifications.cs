/*
 * Tells the components on both sides about attacks and target changes. The server calls
 * NotifyApplyAttack directly when it fires, and clients reach it through the remote call; clients
 * likewise rebuild their target from the synced id before the renderers are updated.
 */
namespace Quorvane.Simulation.Combat.Attacks;

public sealed partial class AutoAttackController
{
    private void NotifyAttackingChanged()
    {
        // A unit that has died reports a stop, even if the synced flag still says it is attacking.
        var started = IsAttacking && !_healthController.IsDead();
        foreach (var observer in Entity.All<IAttacker>())
        {
            if (started)
                observer.OnStartAttacking((float)CooldownInTicks / GameConstants.TicksPerSecond);
            else
                observer.OnStopAttacking();
        }

        _previousIsAttacking = IsAttacking;
    }

    private void RpcNotifyApplyAttack(uint targetNetId)
    {
        // The server has already notified its watchers in ApplyAttack, so running this there would
        // tell them twice.
        if (!IsServer && GameNetworkHelper.GetObjectFromNetIdValue(targetNetId) is { } target)
            NotifyApplyAttack(target);
    }

    private void NotifyApplyAttack(Entity target)
    {
        var direction = DirectionTo(target);
        foreach (var watcher in Entity.All<IAttackWatcher>())
            watcher.OnAutoAttackApplied();

        foreach (var watcher in Entity.All<IAttackWatcher>())
            watcher.OnAutoAttack(target, -direction);

        foreach (var watcher in target.All<IAttackWatcher>())
            watcher.OnAutoAttacked(Entity, direction);

        LockOnAttack(target);
    }

    private void OnSyncCurrentTargetNetId(uint netId)
    {
        if (!RequireClient())
            return;

        _currentTargetHealthController = GameNetworkHelper.GetObjectFromNetIdValue<HealthController>(netId);
        UpdateTargetRenderer(_currentTargetHealthController);
    }

    private void UpdateTargetRenderer(HealthController? target)
    {
        foreach (var view in Entity.All<ITargetableRenderer>())
            view.SetHasTarget(target?.Entity);

        if (!IsLocalPlayer)
            return;

        // Created on first use, and only for the local player; a null target is passed on to it as
        // well.
        _targetMarker ??= Shell.Presentation.CreateTargetMarker(GameCore.Instance.GameObjectFactory);
        _targetMarker?.Track(target);
    }
}
