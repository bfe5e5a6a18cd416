/*
 * Chooses on the server whom an out-of-play player watches. Each choice ends in SetTarget, which
 * moves the spectator, publishes the target's network id and listens for the target's fall. That
 * fall leads through SetAttackTarget to the next choice, so the chain keeps itself going. The
 * player can step through the candidates by command, and FollowTarget keeps the position current
 * each tick and finds a new target when there is none.
 */
namespace Quorvane.Simulation.Combat.Spectating;

public sealed partial class PlayerSpectatorController
{
    /// <summary>
    /// Both lists are refilled and handed out again by the properties below, so a result holds only
    /// until the next read and must not be kept.
    /// </summary>
    private readonly List<Entity> _watchableTeammates = [];
    private readonly List<Entity> _watchableHeroes = [];
    private int _lastCmdChangePlayerTick;

    /// <summary>The standing heroes of the player's team.</summary>
    public List<Entity> WatchableTeammates => string.IsNullOrEmpty(_teamId.Value)
        ? _watchableTeammates
        : CollectStandingHeroes(GameCore.TeamManager.GetTeamObjects(_teamId.Value, true), _watchableTeammates, withGuards: true);

    /// <summary>The standing teammates or, when there are none, every standing hero but the guards.</summary>
    public List<Entity> PossiblePlayersToSpectate => WatchableTeammates.Count > 0 || GameCore.Referee is not { } referee
        ? _watchableTeammates
        : CollectStandingHeroes(referee.InGamePlayers, _watchableHeroes, withGuards: false);

    public void SetTeamId(string teamId) => _teamId.Value = teamId;

    /// <summary>Lingers where the hero fell, then moves on as <see cref="SetAttackTarget"/> does.</summary>
    public void WaitAndSetAttackTarget(Entity? attackObj)
    {
        if (RequireServer())
            StartRoutine(SetAttackTargetLater(attackObj));
    }

    /// <summary>Watches the killer if it is a hero and no teammate stands; otherwise the next candidate.</summary>
    public void SetAttackTarget(Entity? killer)
    {
        if (!RequireServer())
            return;

        if (killer.IsAlive() && killer.TryGet<PlayerController>(out _) && WatchableTeammates.Count == 0)
            SetTarget(killer);
        else
            ChangePlayerServer(isPrevious: false);
    }

    public void ChangePlayerServer(bool isPrevious)
    {
        if (!RequireServer())
            return;

        var candidates = PossiblePlayersToSpectate;
        var count = candidates.Count;
        if (count == 0)
            return;

        // A target that is gone or no longer a candidate gives -1 and leads to a random pick.
        // Otherwise the step wraps round; adding count keeps the dividend from going negative.
        // With 3 candidates, previous from 0 gives (0 - 1 + 3) % 3 = 2, and next from 2 gives 6 %
        // 3 = 0.
        var position = TargetObj.IsAlive() ? candidates.IndexOf(TargetObj) : -1;
        SetTarget(candidates[position < 0 ? Chance.Range(0, count) : (position + (isPrevious ? -1 : 1) + count) % count]);
    }

    public void SetTarget(Entity? targetObj)
    {
        if (!RequireServer())
            return;

        // The old handlers go first, or choosing the same hero again would attach them twice and
        // each fall would be handled twice.
        StopListeningToTarget();
        TargetObj = null;
        if (!targetObj.IsAlive())
            return;

        Transform.Position = targetObj.Transform.Position;
        if (targetObj.Get<HealthController>() is not { } health)
            return;

        // Must be set before the id is published below, because on a host the change handler shows
        // TargetObj as it stands.
        TargetObj = targetObj;
        health.OnDied += OnTargetFell;
        health.OnGround += OnTargetFell;

        var identity = targetObj.Get<NetworkIdentity>();
        // The id travels as an int so that -1 can mean no target; the client casts it back to
        // uint.
        _targetNetId.Value = identity is null ? NoTarget : (int)identity.NetId;
        identity?.RebuildObservers();
    }

    private static List<Entity> CollectStandingHeroes(List<Entity> entities, List<Entity> heroes, bool withGuards)
    {
        heroes.Clear();
        foreach (var entity in entities)
        {
            // OrNull turns a destroyed entity into null, so stale entries in the source list are
            // skipped.
            if (entity.OrNull()?.Get<PlayerController>() is not { } hero || (hero.IsGuard && !withGuards))
                continue;

            if (!entity.Require<HealthController>().IsReallyDead())
                heroes.Add(entity);
        }

        return heroes;
    }

    private IEnumerable<Wait> SetAttackTargetLater(Entity? killer)
    {
        yield return Wait.Seconds(GameConstants.WaitSecondsToSpectate);
        // The killer may have gone during the wait; SetAttackTarget checks it again and falls back
        // to the next candidate.
        SetAttackTarget(killer);
    }

    private void CmdChangePlayer(bool isPrevious)
    {
        if (!GameCore.IsMatchRunning || Tick < _lastCmdChangePlayerTick + GameConstants.SpectateChangePlayerDelay)
            return;

        // Only accepted requests restart the delay, so pressing too early does not lengthen the
        // wait.
        _lastCmdChangePlayerTick = Tick;
        ChangePlayerServer(isPrevious);
    }

    private void FollowTarget()
    {
        // While the target stands, no candidate list is built; without one, each tick tries again
        // until a candidate appears.
        if (TargetObj.IsAlive())
            Transform.Position = TargetObj.Transform.Position;
        else if (PossiblePlayersToSpectate is [var first, ..])
            SetTarget(first);
    }

    private void OnTargetFell(Entity target, Entity? killer, ChangeHealthOrigin weapon) => SetAttackTarget(killer);

    private void StopListeningToTarget()
    {
        if (TargetObj.OrNull()?.Get<HealthController>() is not { } health)
            return;

        health.OnDied -= OnTargetFell;
        health.OnGround -= OnTargetFell;
    }
}
