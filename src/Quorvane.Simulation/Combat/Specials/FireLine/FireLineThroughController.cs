/*
 * Plays out one fire line on the server, while clients hold its synced description and pass two
 * remote calls on to their views. Setup must run first: it fixes the band, the two deadline ticks
 * and the watch on the caster's health. FixedUpdateLoop then strikes at the first deadline and
 * unspawns at the second, unless OnOwnerDown comes before the strike and ends it early. The flag
 * _damageApplied decides between these two paths, and whichever is taken first stops the watch on
 * the caster.
 */
namespace Quorvane.Simulation.Combat.Specials.FireLine;

/// <summary>After a wind-up, strikes every enemy in a straight band once, unless its caster has fallen by then.</summary>
public sealed class FireLineThroughController : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    public const int WindUpTicks = 15;

    /// <summary>
    /// Counted from the spawn tick like the wind-up, so the object outlives its strike by 10 ticks:
    /// spawned at 100, it strikes at 115 and goes at 125.
    /// </summary>
    private const int LifeTicks = 25;
    private const float Eps = 1e-5f;

    private readonly Synced<FireLineThroughProperties> _fireLineThroughProperties;
    private readonly RemoteCall _rpcOnDamageApplied;
    private readonly RemoteCall _rpcOnPlayerDiedBeforeDamage;
    private TeamType _teamType;
    private MatchReferee _matchReferee = null!;
    private HealthController? _ownerHealthController;
    private Vector3 _originPosition;
    private Vector3 _finalPosition;
    private int _damageTick;
    private int _destroyTick;
    private bool _damageApplied;

    public FireLineThroughController()
    {
        _fireLineThroughProperties = Sync(Wire.Record<FireLineThroughProperties>());
        _rpcOnDamageApplied = ToAll(RpcOnDamageApplied);
        _rpcOnPlayerDiedBeforeDamage = ToAll(RpcOnPlayerDiedBeforeDamage);
    }

    public FireLineThroughProperties FireLineThroughProperties => _fireLineThroughProperties.Value;

    /// <summary>Shared with the projectiles, because a target counts the attack ids of both in one table.</summary>
    public static int GetNextId() => ProjectileController.GetNextId();

    /// <summary>Describes the strike; call it before the spawn, which carries the description.</summary>
    public void Setup(FireLineThroughProperties properties, HealthController ownerHealthController, TeamType teamType)
    {
        if (!RequireServer())
            return;

        _fireLineThroughProperties.Value = properties;
        _teamType = teamType;
        _matchReferee = GameCore.Referee!;
        _originPosition = properties.Origin.ToGround();
        _finalPosition = _originPosition + properties.Dir.ToGround() * properties.MaxDistance;
        _damageTick = properties.SpawnTick + WindUpTicks;
        _destroyTick = properties.SpawnTick + LifeTicks;
        _ownerHealthController = ownerHealthController;
        ownerHealthController.OnDied += OnOwnerDown;
        ownerHealthController.OnGround += OnOwnerDown;
    }

    public void FixedUpdateLoop()
    {
        if (_unspawned || !IsServer || Tick < FireLineThroughProperties.SpawnTick)
            return;

        if (!_damageApplied && Tick >= _damageTick)
        {
            // Set before the hits go out: should one of them bring the caster down, OnOwnerDown
            // finds the strike done and does not cancel it halfway.
            _damageApplied = true;
            ApplyDamage();
            StopWatchingOwner();
        }

        if (Tick >= _destroyTick)
            Unspawn();
    }

    /// <summary>
    /// Eps widens the range at both ends. A line along one axis has equal ends on the others, where
    /// a strict comparison without the margin would reject every point.
    /// </summary>
    private static bool IsBetween(float value, float a, float b) => MathF.Min(a, b) < value + Eps && MathF.Max(a, b) > value - Eps;

    private void ApplyDamage()
    {
        // A copy: a minion that dies here leaves the roster at once.
        var roster = _matchReferee.PlayersCollection;
        Entity[] candidates = [.. roster.MinionsInGame, .. roster.JungleMinionsInGame, .. roster.AllInGamePlayers];
        foreach (var candidate in candidates)
        {
            // Checked at the candidate's own turn, because an earlier hit in this loop may have
            // removed it since the copy was made.
            if (!candidate.IsAlive() || !candidate.TryGet<ITargetable>(out var target))
                continue;

            if (target.TeamId != (byte)_teamType && IsInBand(candidate.Transform.Position, target.ColliderRadius))
                Hit(candidate);
        }

        _rpcOnDamageApplied.Send();
    }

    /// <summary>
    /// Tests the target's centre against a band grown by the target's radius on all sides. With a
    /// projectile radius of 0.5, a target radius of 0.5 and a distance of 6, reach is 1 and the
    /// band runs from -1 to 7 along Dir: a centre 7 ahead and 1 aside is hit, one 7.5 ahead is not.
    /// The ends are square, not rounded.
    /// </summary>
    private bool IsInBand(Vector3 position, float targetRadius)
    {
        var reach = FireLineThroughProperties.ProjectileRadius + targetRadius;
        var overhang = FireLineThroughProperties.Dir.ToGround() * reach;
        var from = _originPosition - overhang;
        var to = _finalPosition + overhang;
        var closest = GeometryUtils.Project(position, from, to);
        return (closest - position).LengthSquared <= reach * reach
            && IsBetween(closest.X, from.X, to.X)
            && IsBetween(closest.Y, from.Y, to.Y)
            && IsBetween(closest.Z, from.Z, to.Z);
    }

    private void Hit(Entity target)
    {
        var line = FireLineThroughProperties;
        var hit = HitDataPool.GetHitData();
        hit.Set(
            line.PlayerNetId,
            line.AttackId,
            line.Damage,
            line.Knockback,
            line.Dir.ToGround(),
            target.Transform.Position,
            travelledDistancePercentage: 0,
            SkillCategory.None,
            SkillSubCategory.None,
            hasSlow: false,
            stunDurationMs: 0,
            HitEffectExtension.GetHitEffectTypeFromOwner(line.PlayerNetId));
        // The hit is pooled and goes back right after delivery, so a receiver that needs its
        // values later has to copy them.
        hit.DeliverTo(target);
        HitDataPool.Recycle(hit);
    }

    private void OnOwnerDown(Entity owner, Entity? killer, ChangeHealthOrigin weapon)
    {
        StopWatchingOwner();
        if (!IsServer || _damageApplied)
            return;

        // Sent before the unspawn, because the call reaches the views through this object.
        _rpcOnPlayerDiedBeforeDamage.Send();
        Unspawn();
    }

    /// <summary>
    /// May run twice, after the strike and when the caster goes down; removing a handler that is no
    /// longer attached does nothing.
    /// </summary>
    private void StopWatchingOwner()
    {
        if (!_ownerHealthController.IsAlive())
            return;

        _ownerHealthController.OnDied -= OnOwnerDown;
        _ownerHealthController.OnGround -= OnOwnerDown;
    }

    private void RpcOnDamageApplied()
    {
        foreach (var view in Entity.All<IFireLineThrough>())
            view.OnDamageApplied();
    }

    private void RpcOnPlayerDiedBeforeDamage()
    {
        foreach (var view in Entity.All<IFireLineThrough>())
            view.RpcOnPlayerDiedBeforeDamage();
    }
}
