/*
 * Picks a target, times the shots and keeps clients informed through synced values. SetupData must
 * be called before StartCallback, which turns the base cooldown into the attack speed stat, and
 * nothing runs until it has been. In each loop both sides compare IsAttacking with the value last
 * reported and notify observers of a change. The server then drops dead targets, searches again
 * when due, holds fire if it must, and otherwise shoots once the cooldown is over. The target is
 * kept twice, as a reference and as a synced id, and SetTarget keeps the two in step.
 */
namespace Quorvane.Simulation.Combat.Attacks;

/// <summary>The automatic attack of heroes, towers and the nexus. The server aims and fires; clients only show it.</summary>
public sealed partial class AutoAttackController : GameNetworkBehaviour, IGameFixedUpdateObserver, ILevelUp
{
    public const int CooldownFindTargetInTicks = 5;

    /// <summary>Ticks between the end of movement, as the player saw it, and the first shot.</summary>
    private const int WindUpTicks = 3;

    private readonly Synced<bool> _isAttacking;
    private readonly Synced<uint> _lastTargetNetId;
    private readonly Synced<uint> _currentTargetNetId;
    private readonly RemoteCall<uint> _rpcNotifyApplyAttack;
    private float _knockBack;
    private float _baseCooldown;
    private bool _initialized;
    /// <summary>
    /// This and the next two fields are absolute tick numbers, not durations.
    /// </summary>
    private int _nextTickToAttack;
    private int _nextTickToFindTarget;
    private int _lastAttackTick;
    private bool _previousIsAttacking;
    private bool _isAttackEnabled = true;
    private HealthController? _currentTargetHealthController;
    private ITargetMarker? _targetMarker;
    private HealthController _healthController = null!;
    private MovementController? _movementController;
    private StatController _statController = null!;
    private ITargetable _targetable = null!;
    private ITargetingStrategy _targetingStrategy = null!;
    private LockTargeter? _lockTargeter;

    public AutoAttackController()
    {
        _isAttacking = Sync(Wire.Bool);
        _lastTargetNetId = Sync(Wire.UInt);
        _currentTargetNetId = Sync(Wire.UInt, onChange: OnSyncCurrentTargetNetId);
        _rpcNotifyApplyAttack = ToAll(Wire.UInt, RpcNotifyApplyAttack);
    }

    /// <summary>Projectile speed in units per second.</summary>
    [Authored] public float ProjectileSpeed { get; set; }

    /// <summary>The projectile visual that clients build.</summary>
    [Authored] public ProjectileType ProjectileType { get; set; }

    /// <summary>Whether projectiles home on their target.</summary>
    [Authored] public bool ShouldFollow { get; set; }

    /// <summary>Stun of each projectile, in milliseconds.</summary>
    [Authored] public int StunDurationMs { get; set; }

    public bool HasSlow { get; set; }

    public bool HasDoubleShot { get; set; }

    public bool HasSpreadShot { get; set; }

    public bool HasPierce { get; set; }

    public short Damage { get; private set; }

    public float Range { get; private set; }

    public bool IsAttacking => _isAttacking.Value;

    public uint LastTargetNetId => _lastTargetNetId.Value;

    public uint CurrentTargetNetId => _currentTargetNetId.Value;

    public bool HasTarget => Target is not null;

    /// <summary>
    /// Worked out afresh from the stat, so a change of attack speed affects the next shot that is
    /// scheduled. A speed of 2 means half a second in ticks.
    /// </summary>
    public int CooldownInTicks => ToTicksFromSeconds(1f / _statController.Get(StatType.AttackSpeed));

    /// <summary>
    /// An id of 0 means no target, whatever the reference still holds.
    /// </summary>
    private HealthController? Target => CurrentTargetNetId != 0 ? _currentTargetHealthController.OrNull() : null;

    private bool IsHoldingFire =>
        !_isAttackEnabled || (_movementController is { IsMoving: true } && !GameCore.Instance.MatchType.IsMovingShot());

    /// <summary>
    /// The cooldown is in seconds and must be above zero, since StartCallback divides by it.
    /// </summary>
    public void SetupData(short damage, float range, float knockback, float cooldown)
    {
        Damage = damage;
        Range = range;
        _knockBack = knockback;
        _baseCooldown = cooldown;
        _initialized = true;
    }

    public void IncreaseDamage(short amount) => Damage += amount;

    /// <summary>
    /// The fraction is cut off each time, so 15 times 1.5 gives 22, and repeated small multipliers
    /// lose a little at every step.
    /// </summary>
    public void MultiplyDamage(float multiplier) => Damage = (short)(int)(Damage * multiplier);

    public void SetStunDuration(int milliseconds) => StunDurationMs = milliseconds;

    public void MultiplyProjectileSpeed(float multiplier) => ProjectileSpeed *= multiplier;

    public void ToggleAttack(bool isEnabled) => _isAttackEnabled = isEnabled;

    /// <summary>
    /// Tick 0 has already passed, so the next server update that gets as far as the search will run
    /// it.
    /// </summary>
    public void ForceNextUpdateTarget() => _nextTickToFindTarget = 0;

    public void OnLevelUp(int level)
    {
        // Damage is not a synced value, so after a level-up only the server's copy has grown.
        if (IsServer)
            MultiplyDamage(GameConstants.LevelUpDamageMultiplier(level));
    }

    public void FixedUpdateLoop()
    {
        if (!_initialized || !GameCore.IsMatchRunning)
            return;

        // Comes before the server step, so on the server a change made there is reported in the
        // following loop.
        if (IsAttacking != _previousIsAttacking)
            NotifyAttackingChanged();

        if (IsServer)
            FixedUpdateServer();
    }

    protected override void AwakeCallback()
    {
        _healthController = Entity.Require<HealthController>();
        _movementController = Entity.Get<MovementController>();
        _statController = Entity.Require<StatController>();
        _targetable = Entity.Require<ITargetable>();
        _targetingStrategy = Entity.Require<ITargetingStrategy>();
        _lockTargeter = Entity.Get<LockTargeter>();
    }

    protected override void StartCallback()
    {
        _statController.SetBaseValue(StatType.AttackSpeed, 1f / _baseCooldown);
        // The first shot waits for a full cooldown after the start.
        _nextTickToAttack = Tick + CooldownInTicks;
        _nextTickToFindTarget = Tick + CooldownFindTargetInTicks;
    }

    private void FixedUpdateServer()
    {
        // The search below is skipped on this tick and keeps its schedule, so a new target may
        // take a few ticks to appear.
        if (_healthController.IsDead() || Target?.IsDead() == true)
        {
            SetTarget(null);
            return;
        }

        // Stands before the check for holding fire, so a moving unit keeps its target up to date.
        if (Tick >= _nextTickToFindTarget)
        {
            SetTarget(_targetingStrategy.FindTarget()?.Get<HealthController>());
            _nextTickToFindTarget = Tick + CooldownFindTargetInTicks;
        }

        if (IsHoldingFire)
        {
            _isAttacking.Value = false;
            // Repeated on every tick of holding fire, so the wind-up counts from the end of the
            // movement. With a cooldown of 30 and a last shot at 100, a TickLerp of 110 gives 130,
            // because the cooldown rules; a TickLerp of 140 gives 143, because the wind-up does.
            _nextTickToAttack = Math.Max(_lastAttackTick + CooldownInTicks, TickLerp + WindUpTicks);
            return;
        }

        // While the cooldown runs, IsAttacking stays true, so observers see a series of shots as
        // one attack.
        if (Target is not { } target || Tick < _nextTickToAttack)
            return;

        ApplyAttack(target);
        _isAttacking.Value = true;
        _lastAttackTick = Tick;
        _nextTickToAttack = Tick + CooldownInTicks;
    }

    private void SetTarget(HealthController? target)
    {
        _currentTargetHealthController = target;
        _currentTargetNetId.Value = target?.NetId ?? 0;
        // Losing the target ends the attack, but LastTargetNetId keeps the id of the last real
        // one.
        if (target is null)
            _isAttacking.Value = false;
        else
            _lastTargetNetId.Value = target.NetId;

        UpdateTargetRenderer(target);
    }
}
