/*
 * Takes an entity from zero health to grounded or dead, and back again on revival. Fall grounds
 * heroes and kills everything else; it is reached from TakeDamage, or from the periodic check in
 * FixedUpdateLoop when health reached zero another way. Both paths set _isDead and send RpcDoDie,
 * which raises the death events on the clients. The killer and weapon wait in shared fields, so
 * CreditKill has to run before Fall, and RaiseDied clears them.
 */
namespace Quorvane.Simulation.Combat.Health;

public sealed partial class HealthController
{
    private const string GroundedLayer = "Default";
    private const string StandingLayer = "Player";
    private const float MinTeamCheckSeconds = 0.1f;
    private const float MaxTeamCheckSeconds = 0.125f;
    private const float LateGroundingSeconds = 0.1f;

    /// <summary>
    /// Drawn at random by Renew, so that entities do not all run their team check on the same tick.
    /// </summary>
    private float _delayToCheckTeamDead;
    private float _delayToCheckTeamDeadCount;
    private Entity? _killerObj;
    private ChangeHealthOrigin _killerWeapon;
    private TimerHandle? _lateGrounding;

    public void Revive(Entity? priest)
    {
        if (!RequireServer())
            return;

        DoReviveLogic();
        if (IsDedicatedServer)
            _rpcDoRevive.Send();
    }

    /// <summary>Settles an entity that was left at zero health by something other than damage.</summary>
    public void FixedUpdateLoop()
    {
        if (_delayToCheckTeamDeadCount >= _delayToCheckTeamDead)
        {
            // IsOnGround is false once _isDead is set, so an entity that has already fallen is not
            // felled again.
            if (IsServer && IsOnGround && GameCore.IsMatchRunning && IsTeamDead())
                Fall();

            _delayToCheckTeamDeadCount = 0f;
        }

        _delayToCheckTeamDeadCount += Clock.FixedDeltaTime;
    }

    /// <summary>
    /// Decides whether an entity at zero health may fall in the periodic check. A hero in a larger
    /// team has to wait until every member with a HealthController is down: with one at 0 and
    /// another at 50 the answer is false. Damage calls Fall directly and does not ask.
    /// </summary>
    public bool IsTeamDead()
    {
        if (!RequireServer())
            return false;

        if (!IsHero)
            return CurrentHealth <= 0;

        var teams = GameCore.TeamManager;
        if (teams.TeamSize == 1)
            return CurrentHealth == 0;

        if (!teams.HasTeam(NetId))
            return IsDead();

        foreach (var member in teams.GetTeamObjects(NetId, true))
        {
            if (member.Get<HealthController>() is { } health && !health.IsDead())
                return false;
        }

        return true;
    }

    protected override void StartClientCallback()
    {
        // It fell before this client joined; the delay lets its view appear first.
        if (!IsServer && IsOnGround)
            _lateGrounding = Timers.After(LateGroundingSeconds, GroundIfStillDown);
    }

    private void GroundIfStillDown()
    {
        // Checked again because the hero may have been revived or grounded during the delay.
        if (IsOnGround)
            DoOnGroundLogic();
    }

    private void CancelLateGrounding()
    {
        _lateGrounding?.Cancel();
        _lateGrounding = null;
    }

    private void CreditKill(Entity? attacker, ChangeHealthOrigin origin)
    {
        _killerObj = attacker;
        _killerWeapon = origin;
        // A kill by a child is credited to its parent, with DamageSpecial as the weapon; a parent
        // that cannot be found leaves no killer.
        if (attacker?.Get<PlayerController>() is not { IsChild: true } child)
            return;

        _killerObj = GameNetworkHelper.GetObjectFromNetIdValue(child.ParentNetId);
        _killerWeapon = ChangeHealthOrigin.DamageSpecial;
    }

    private void Fall()
    {
        if (IsHero)
            DoOnGroundLogic();
        else
            DoOnDieLogic();
    }

    private void DoOnGroundLogic()
    {
        if (IsDestroyed)
            return;

        var killer = _killerObj.OrNull();
        _isDead = true;
        LastTickDied = Tick;
        Entity.Layer = Layers.IndexOf(GroundedLayer);
        foreach (var observer in Entity.All<IHealth>())
            observer.OnGround(killer);

        NotifyKiller(killer);
        var killerNetId = NetIdOf<HealthController>(killer);
        OnGround?.Invoke(Entity, killer, _killerWeapon);
        // This method itself raises only OnGround; through this call a hero's fall also raises
        // OnDied on the clients.
        if (IsServer)
            _rpcDoDie.Send(killerNetId, _killerWeapon);
    }

    private void DoOnDieLogic()
    {
        if (_isDead)
            return;

        var killer = _killerObj.OrNull();
        _isDead = true;
        LastTickDied = Tick;

        // Sent first: a subscriber may unspawn this entity, and calls to an unspawned entity reach nobody.
        if (IsDedicatedServer)
            _rpcDoDie.Send(NetIdOf<PlayerController>(killer), _killerWeapon);

        NotifyDied(killer);
        // With teams of one the killer's IGround observers hear of these deaths too; in larger
        // teams they hear only of grounded heroes.
        if (killer is not null && GameCore.TeamManager.TeamSize == 1)
            NotifyKiller(killer);

        RaiseDied(killer);
    }

    /// <summary>
    /// Leaves _isDead alone: a client that is not the server sets it in DoOnGroundLogic, reached
    /// from the health hook or the late grounding. An id of 0 means that no killer was sent, and
    /// keeps the one already known.
    /// </summary>
    private void RpcDoDie(uint killerNetId, ChangeHealthOrigin origin)
    {
        _killerWeapon = origin;
        if (killerNetId != 0)
            _killerObj = GameNetworkHelper.GetObjectFromNetIdValue(killerNetId);

        var killer = _killerObj.OrNull();
        NotifyDied(killer);
        RaiseDied(killer);
    }

    private void NotifyKiller(Entity? killer)
    {
        if (killer is null)
            return;

        foreach (var observer in killer.All<IGround>())
            observer.GroundPlayer(Entity);
    }

    private void NotifyDied(Entity? killer)
    {
        foreach (var observer in Entity.All<IHealth>())
            observer.OnDied(killer, _killerWeapon);
    }

    private void RaiseDied(Entity? killer)
    {
        OnDied?.Invoke(Entity, killer, _killerWeapon);
        // Whoever wants to hear of a later death, such as one after a revival, has to subscribe
        // again.
        OnDied = null;
        _killerObj = null;
        _killerWeapon = ChangeHealthOrigin.Unknown;
    }

    private void RpcDoRevive() => DoReviveLogic();

    private void DoReviveLogic()
    {
        // Otherwise a grounding still pending from the spawn could run after the revival.
        CancelLateGrounding();
        _isDead = false;
        // Clients do not write the health themselves; it reaches them through the synced record.
        if (IsServer)
            Record(MaxHealth, 0, ChangeHealthOrigin.HealRevive);

        // Before the observers enable the body: the physics files it under the layer it has then.
        Entity.Layer = Layers.IndexOf(StandingLayer);
        foreach (var observer in Entity.All<IHealth>())
            observer.OnRevive();

        OnRevive?.Invoke(Entity);
    }
}
