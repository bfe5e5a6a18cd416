/*
 * Runs one jump as a countdown on the hero that it is added to. Setup must come before the first
 * tick: it finds the movement controller, adds a hit controller and splits the range into equal
 * steps. FixedUpdateLoop pushes one step per tick, then strikes on the tick after the last step.
 * ClearAttack is the one way out, whether the jump lands or the hero goes down first, in which
 * case no strike follows.
 */
namespace Quorvane.Simulation.Combat.Specials.Jump;

/// <summary>Added to a hero for one jump: pushes it a step per tick, strikes around the landing point and removes itself.</summary>
public sealed class JumpAttackController : GameBehaviour, IGameFixedUpdateObserver, IHealth
{
    private JumpAttackProperties _attackProperties;
    private int _startExecutionTick;
    private PlayerLatencyController? _playerLatencyController;
    private HitController _hitController = null!;
    private MovementController _movementController = null!;
    private short _executionTick;
    private Vector2 _attackDirection;
    private bool _hasEnded;

    public float AttackRadius => _attackProperties.Radius;

    // Other clients see the jump through the hero's snapshots and only count its ticks.
    private bool IsSimulatedHere => GameCore.IsServer || _movementController.IsLocalPlayer;

    public void Setup(JumpAttackProperties properties, int startExecutionTick)
    {
        _executionTick = 0;
        _attackProperties = properties;
        _startExecutionTick = startExecutionTick;
        _playerLatencyController = Entity.Get<PlayerLatencyController>();
        _movementController = Entity.Require<MovementController>();
        _hitController = Entity.Add<HitController>();
        _hitController.SetCollisionMask(GameplayHelper.PlayerMinionDamageMask);
        // The step for one tick: a range of 6 over 12 ticks gives 0.5 per tick, and a Direction of
        // length 0.5 halves the whole jump.
        _attackDirection = properties.Direction * properties.Range / properties.TicksDuration;
    }

    [ExecutionDependency(typeof(MovementController))]
    public void FixedUpdateLoop()
    {
        // Removal waits for the end of the frame, which may hold further ticks.
        if (_hasEnded)
            return;

        if (_executionTick == _attackProperties.TicksDuration)
        {
            if (IsSimulatedHere)
                Strike();

            ClearAttack();
        }
        else if (IsSimulatedHere)
        {
            // Each push is meant for the coming tick alone. With a start at 100 and 12 ticks,
            // counts 0 to 11 push for ticks 101 to 112, and count 12 strikes.
            var tick = _startExecutionTick + _executionTick + 1;
            _movementController.AddUniqueForce(_attackDirection, tick, tick, ignoreLock: false);
        }

        _executionTick++;
    }

    public void OnGround(Entity? attackerObject) => ClearAttack();

    public void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon) => ClearAttack();

    private void Strike()
    {
        // Looks for targets at the tick the hero had on screen, which lies LerpTicks in the past:
        // at tick 500 with 3 lerp ticks it checks 497. Without a latency controller it checks the
        // present.
        var seenTick = Tick - (_playerLatencyController?.LerpTicks ?? 0);
        var count = _hitController.CheckHitColliders(_attackProperties.Radius, _attackProperties.PlayerNetId, seenTick);
        for (var i = 0; i < count; i++)
            Hit(_hitController.HittingInfo[i]);
    }

    private void Hit(HitController.HitInfo info)
    {
        var attackerId = _attackProperties.PlayerNetId;
        var target = info.HitCollider.Entity;
        var hit = HitDataPool.GetHitData();
        hit.Set(
            attackerId,
            HitData.Uncounted,
            _attackProperties.Damage,
            _attackProperties.Knockback,
            info.HitDir,
            info.HitPoint,
            travelledDistancePercentage: 0,
            SkillCategory.Special,
            SkillSubCategory.JumpAttack,
            hasSlow: true,
            stunDurationMs: 0,
            HitEffectExtension.GetHitEffectTypeFromOwner(attackerId));
        hit.DeliverTo(target);
        HitDataPool.Recycle(hit);

        // The hit has already landed by now; a hero that can no longer be found only means that no
        // perks are told.
        if (GameNetworkHelper.GetObjectFromNetIdValue(attackerId) is not { } hero)
            return;

        foreach (var perk in hero.All<IProjectile>())
            perk.ServerOnHit(hero, target, HitData.Uncounted);
    }

    private void ClearAttack()
    {
        if (_hasEnded)
            return;

        // Set first, because a strike can bring down its own hero and so end the jump from within;
        // the call that follows in FixedUpdateLoop then returns at once.
        _hasEnded = true;
        foreach (var view in Entity.All<ISpecial>())
            view.StopSpecial(new SpecialProperties(SpecialNames.JumpAttack));

        // Setup added this component for the one jump, so it has to go along with it.
        _hitController.Destroy();
        Destroy();
    }
}
