namespace Quorvane.Simulation.Combat.Health;

/// <summary>
/// The health of a damageable entity. The server makes every change; a hero at zero is grounded until the referee revives it,
/// anything else dies.
/// </summary>
public sealed partial class HealthController : GameNetworkBehaviour, IHit, IGameFixedUpdateObserver, ILevelUp
{
    public const int HealthPerSeparator = 450;

    /// <summary>Cap of the removable shield that <see cref="SetShield"/> gives.</summary>
    [Authored] private int _maxShield;

    private readonly Synced<HealthData> _currentHealthData;
    private readonly Synced<int> _maxHealth;
    private readonly RemoteCall<uint, ChangeHealthOrigin> _rpcDoDie;
    private readonly RemoteCall _rpcDoRevive;
    private readonly RemoteCall<short, short, ChangeHealthOrigin, uint> _rpcOnBeingHit;
    private int _invincibleCount;
    private PlayerController? _playerController;
    private bool _isDead;

    public HealthController()
    {
        var origin = Wire.ByteEnum<ChangeHealthOrigin>();
        _currentHealthData = Sync(Wire.Record<HealthData>(), onChange: OnChangeHealthData);
        _maxHealth = Sync(Wire.Int, onChange: OnChangeMaxHealth);
        _rpcDoDie = ToAll(Wire.UInt, origin, RpcDoDie);
        _rpcDoRevive = ToAll(RpcDoRevive);
        _rpcOnBeingHit = ToAll(Wire.Int16, Wire.Int16, origin, Wire.UInt, RpcOnBeingHit);
    }

    /// <summary>Raised once, with the dead entity, its killer and the weapon; the subscribers are then dropped.</summary>
    public event Action<Entity, Entity?, ChangeHealthOrigin>? OnDied;

    /// <summary>Raised with the grounded entity, its killer and the weapon.</summary>
    public event Action<Entity, Entity?, ChangeHealthOrigin>? OnGround;

    public event Action<Entity>? OnRevive;

    public event Action<int>? OnTookDamage;

    public event Action<int>? OnHealed;

    public event Action? OnLowHealth;

    public event Action? OnNormalHealth;

    /// <summary>Full health. On a template it is the base value, before any scaling by level.</summary>
    [Authored]
    public int MaxHealth
    {
        get => _maxHealth.Value;
        private set => _maxHealth.Value = value;
    }

    /// <summary>While set, damage always leaves at least 1 health.</summary>
    [Authored] public bool CantDie { get; set; }

    public int MaxShield => _maxShield;

    public int CurrentHealth => _currentHealthData.Value.Health;

    public int CurrentShield => _currentHealthData.Value.Shield;

    /// <summary>Who caused the latest change of health, as far as this process knows it.</summary>
    public Entity? LastAttacker => GameNetworkHelper.GetObjectFromNetIdValue(_currentHealthData.Value.AttackerId);

    public int LastTickDied { get; private set; }

    public float HealthRatio => (float)CurrentHealth / MaxHealth;

    public float CurrentHealthPercent => HealthRatio;

    public bool Invincible => _invincibleCount != 0;

    /// <summary>At zero health but not yet grounded or dead.</summary>
    public bool IsOnGround => CurrentHealth == 0 && !_isDead;

    public bool IsFullHp => CurrentHealth >= MaxHealth;

    private bool IsHero => _playerController is not null;

    private bool IsDedicatedServer => IsServer && !GameCore.IsClient;

    public static int NumHealthSeparatorsUI(int maxHealth) => Scalar.FloorToInt((float)maxHealth / HealthPerSeparator);

    public static float UISeparatorStep(int maxHealth) => (float)HealthPerSeparator / maxHealth;

    /// <summary>At zero health, grounded or dead.</summary>
    public bool IsDead() => CurrentHealth <= 0 || _isDead;

    public bool IsReallyDead() => _isDead;

    /// <summary>Draws what a fresh copy draws at its creation, so that a pooled one leaves the match's chances as they were.</summary>
    public void Renew() => _delayToCheckTeamDead = _random.Range(MinTeamCheckSeconds, MaxTeamCheckSeconds);

    public override void ResetState()
    {
        base.ResetState();
        MaxHealth = Entity.Template?.Prototype.Get<HealthController>()?.MaxHealth ?? 0;
        Record(MaxHealth, 0, ChangeHealthOrigin.HealStartOfGame);
        _invincibleCount = 0;
        _isDead = false;
        _shield = null;
        _delayToCheckTeamDeadCount = 0f;
        _killerObj = null;
        _killerWeapon = default;
        CancelLateGrounding();
        DropSubscribers();
        OnLowHealth = null;
        OnNormalHealth = null;
    }

    public void SetInvincible(bool invincible) => _invincibleCount = Math.Max(0, _invincibleCount + (invincible ? 1 : -1));

    public void SetMaxHealth(int value)
    {
        if (!RequireServer())
            return;

        MaxHealth = value;
        Record(value, 0, ChangeHealthOrigin.Unknown);
    }

    public void IncreaseMaxHealth(int amount, ChangeHealthOrigin origin)
    {
        if (!RequireServer())
            return;

        var oldMaxHealth = MaxHealth;
        MaxHealth = oldMaxHealth + amount;
        Record(CurrentHealth + amount, CurrentShield, origin);
        NotifyMaxHealthChanged(oldMaxHealth);
    }

    public void HealAmount(int amount, ChangeHealthOrigin origin, bool force = false)
    {
        if (RequireServer())
            Heal(amount, origin, force);
    }

    /// <summary><paramref name="healPercent"/> is in 0 to 100.</summary>
    public void HealPercent(float healPercent, ChangeHealthOrigin origin, bool force = false)
    {
        if (RequireServer())
            Heal(Scalar.RoundToInt(healPercent / 100f * MaxHealth), origin, force);
    }

    public void OnLevelUp(int level)
    {
        if (!IsServer)
            return;

        var factor = GameConstants.LevelUpHealthMultiplier(level);
        MaxHealth = (int)(factor * MaxHealth);
        Record((int)(factor * CurrentHealth), CurrentShield, ChangeHealthOrigin.LevelUp);
    }

    protected override void AwakeCallback()
    {
        Record(MaxHealth, 0, ChangeHealthOrigin.HealStartOfGame);
        _playerController = Entity.Get<PlayerController>();
        foreach (var shield in Entity.All<Shield>())
            _inheritedShields.Add(shield);

        // A pool's copy draws when it is taken, where a fresh copy would have been made.
        if (!GameObjectPool.IsMakingCopies)
            Renew();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CancelLateGrounding();
        DropSubscribers();
    }

    private void DropSubscribers()
    {
        OnDied = null;
        OnGround = null;
        OnRevive = null;
        OnTookDamage = null;
        OnHealed = null;
    }

    private void Record(int health, int shield, ChangeHealthOrigin origin, uint attackerId = 0) =>
        _currentHealthData.Value = new HealthData(health, shield, origin, attackerId);

    private void Heal(int amount, ChangeHealthOrigin origin, bool force)
    {
        if (amount <= 0 || (IsDead() && !force))
            return;

        foreach (var amplifier in Entity.All<IHealAmplifier>())
            amount = amplifier.Amplify(amount, origin);

        var before = _currentHealthData.Value;
        Record(Math.Min(before.Health + amount, MaxHealth), before.Shield, origin);
        if (IsDedicatedServer)
            NotifyChange(before, origin, null);

        foreach (var observer in Entity.All<IHealth>())
            observer.OnHealed(amount, origin);
    }
}
