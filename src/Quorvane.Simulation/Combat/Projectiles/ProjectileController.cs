/*
 * Flies a projectile from its synced properties and settles how the flight ends. SetupProjectile
 * stores the description, StartCallback derives the per-tick values from it, and FixedUpdateLoop
 * then moves, tests and ends the flight each tick. _isColliding carries a hit from Advance to
 * EndOnClient and EndOnServer within the same tick. The server announces hits and misses by remote
 * calls, while clients predict the end and correct their views when those calls arrive.
 */
namespace Quorvane.Simulation.Combat.Projectiles;

/// <summary>One basic attack in flight. Every end flies it and tests for hits; only the server's hits count.</summary>
public sealed partial class ProjectileController : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    private const float SpeedPerCollisionStep = 5f;

    private static int _inputIdCounter;

    private readonly Synced<ProjectileProperties> _projectileProperties;
    private readonly RemoteCall<uint, Vector2> _rpcOnServerCollide;
    private readonly RemoteCall _rpcOnServerMissed;
    private bool _isColliding;
    private Vector3 _collisionPosition;
    private bool _isUnspawned;

    // What the next hit deals. A piercing shot loses some at each victim; only the server deals damage, so this never travels.
    private short _damage;

    /// <summary>
    /// A world reset restarts the attack ids at 0.
    /// </summary>
    static ProjectileController() => World.OnReset(() => _inputIdCounter = 0);

    public ProjectileController()
    {
        _projectileProperties = Sync(Wire.Record<ProjectileProperties>());
        // Both calls are unreliable and may be lost, so a client cannot count on them to learn of
        // the end; EndOnClient predicts it locally.
        _rpcOnServerCollide = ToAll(Wire.UInt, Wire.Vector2, RpcOnServerCollide, NetworkChannel.Unreliable);
        _rpcOnServerMissed = ToAll(RpcOnServerMissed, NetworkChannel.Unreliable);
    }

    public ProjectileProperties ProjectileProperties => _projectileProperties.Value;

    /// <summary>A fresh attack id. Everything whose hits are counted per attack draws from this one sequence.</summary>
    public static int GetNextId() => _inputIdCounter++;

    public void SetupProjectile(ProjectileProperties properties)
    {
        _projectileProperties.Value = properties;
        // A speed of 12 gives ceil(2.4) = 3 sub-steps. At least one is kept, as with none
        // CheckCollision would test nothing.
        _checkCollisionSteps = Math.Max(1, Scalar.CeilToInt(properties.Speed / SpeedPerCollisionStep));
    }

    [ExecutionDependency(typeof(MovementController), typeof(MovementSyncController), typeof(MovementEntityInterpolationController))]
    public void FixedUpdateLoop()
    {
        // Destruction waits for the frame's end, and a frame may hold several ticks.
        if (_isUnspawned || Tick < ProjectileProperties.SpawnTick)
            return;

        // A shot that does not pierce keeps the flag after a hit, so a client's copy stays put
        // while it waits for the server.
        if (!_isColliding)
            Advance();

        // Range is checked after the move, so a shot can still hit in the tick in which it reaches
        // its limit.
        var exceeded = HasExceededRange();
        var spent = exceeded || HasLostTarget();
        if (!spent && !_isColliding)
            return;

        // The process is asked, not the entity: a client's copy flies on for a moment after its unspawn.
        if (GameCore.IsClient)
            EndOnClient(exceeded);

        if (IsServer)
            EndOnServer(spent);

        // Cleared only after both end methods have read it; a piercing shot then moves on in the
        // next tick.
        if (ProjectileProperties.HasPierce)
            _isColliding = false;
    }

    public void UnspawnProjectile()
    {
        if (_isUnspawned)
            return;

        // Set before Unspawn, so that later ticks and repeated calls stop at the flag.
        _isUnspawned = true;
        Unspawn();
    }

    /// <summary>
    /// Makes the instance fit for another flight: leftover victims would be passed through, and a
    /// leftover collision would keep it from moving.
    /// </summary>
    public override void ResetState()
    {
        base.ResetState();
        _isUnspawned = false;
        Enabled = true;
        _isColliding = false;
        _hitPlayer = null;
        _target = null;
        _playersHit.Clear();
    }

    protected override void AwakeCallback() => _hitController = Entity.Require<HitController>();

    protected override void StartCallback()
    {
        var properties = ProjectileProperties;
        _speedPerTick = properties.Speed / GameConstants.TicksPerSecond;
        // At 30 ticks per second, speed 15 is 0.5 per tick, and a distance of 10 gives 20 ticks.
        // Travel would cover 15.5 in that time, since it starts at 1.8 times the nominal speed, so
        // the range check ends this flight at tick 13.
        _ticksToDie = Scalar.CeilToInt(properties.MaxDistance / _speedPerTick);
        _lastPosition = Transform.Position;
        _damage = properties.Damage;
        _latencyController = GameNetworkHelper.GetObjectFromNetIdValue<PlayerLatencyController>(properties.PlayerNetId);
        if (properties.ShouldFollow)
            _target = GameNetworkHelper.GetObjectFromNetIdValue(properties.TargetNetId);
    }

    private void Advance()
    {
        // Saved before the move, because the sweep of a homing shot starts here.
        _lastPosition = Transform.Position;
        Transform.Position = GetCurrentPosition();
        if (!CheckCollision())
            return;

        _isColliding = true;
        // This is the end of the tick's move, not the exact point of contact.
        _collisionPosition = Transform.Position;
        if (IsServer)
            ConfirmHit();
    }

    private void ConfirmHit()
    {
        _playersHit.Add(_hitNetId);
        _rpcOnServerCollide.Send(_hitNetId, _collisionPosition.XZ);
        // Reduced after delivery, so the first victim takes the full amount. The cast drops
        // fractions: a ratio of 0.5 would turn 25 into 12, then 6.
        if (ProjectileProperties.HasPierce)
            _damage = (short)(SkillTraitStoreParameters.PiercingDamageRatio * _damage);
    }

    private void EndOnServer(bool spent)
    {
        var properties = ProjectileProperties;
        // If the shooter no longer exists, nobody is notified, but the flight still ends below.
        if (_isColliding && _hitPlayer is not null && GameNetworkHelper.GetObjectFromNetIdValue(properties.PlayerNetId) is { } shooter)
        {
            foreach (var observer in shooter.All<IProjectile>())
                observer.ServerOnHit(shooter, _hitPlayer, properties.AttackId);
        }

        // A hit in the last tick of range sends both calls, as ConfirmHit has already sent its
        // own.
        if (spent)
            _rpcOnServerMissed.Send();

        // Piercing shots outlive their hits and go only when range or target is lost.
        if (spent || !properties.HasPierce)
            UnspawnProjectile();
    }

    private void EndOnClient(bool exceeded)
    {
        // Without a hit the copy is switched off at once; after a predicted hit that is left to
        // the server's call.
        if (!_isColliding)
            Enabled = false;

        foreach (var view in Entity.All<IProjectile>())
            view.OnClientHitTarget(exceeded);
    }

    private void RpcOnServerCollide(uint hitNetId, Vector2 collision)
    {
        if (!ProjectileProperties.HasPierce)
            Enabled = false;

        // A client that predicted the hit keeps its own position. Otherwise the server's X and Z
        // are used with the local height, which is not sent.
        var position = _isColliding ? _collisionPosition : new Vector3(collision.X, Transform.Position.Y, collision.Y);
        foreach (var view in Entity.All<IProjectile>())
        {
            // With no prediction pending, the views hear of the client-side end first, so the
            // confirmation does not come without it.
            if (!_isColliding)
                view.OnClientHitTarget(HasExceededRange());

            view.OnServerHitTarget(position, hitNetId);
        }
    }

    private void RpcOnServerMissed()
    {
        Enabled = false;
        foreach (var view in Entity.All<IProjectile>())
            view.OnServerMissedTarget();
    }
}
