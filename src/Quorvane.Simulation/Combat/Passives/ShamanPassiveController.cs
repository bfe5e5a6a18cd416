/*
 * Runs a spawn cooldown on the server and places a healing area at the hero's position when it
 * finishes. UpdateServer drives it from the fixed step: it holds the cooldown back while the hero
 * is dead, lets it run afresh after a revival and calls SpawnTotem when it is ready. The gauge
 * views do not follow the ticks; a remote call gives them the fill time in milliseconds at the
 * start, after a revival and after each finished cooldown.
 */
namespace Quorvane.Simulation.Combat.Passives;

/// <summary>The shaman's passive: every so often a totem appears at its feet and heals allies.</summary>
public sealed class ShamanPassiveController : BasePassiveController, IGameFixedUpdateObserver
{
    private readonly RemoteCall<int> _rpcPassiveReset;
    private Properties _props;
    private PlayerController _playerController = null!;
    private HealthController _healthController = null!;
    private TickCooldown _spawnCooldown = new(0);
    private bool _isDead;

    public ShamanPassiveController() => _rpcPassiveReset = ToAll(Wire.Int, RpcPassiveReset);

    public void FixedUpdateLoop()
    {
        if (IsServer)
            UpdateServer();
    }

    protected override void AwakeCallback()
    {
        _playerController = Entity.Require<PlayerController>();
        _healthController = Entity.Require<HealthController>();
    }

    protected override void StartCallback()
    {
        // BuildProperties runs inside the base call, so the cooldown length is known only after
        // it.
        base.StartCallback();
        _spawnCooldown = new TickCooldown(_props.SpawnCooldownTicks);
        if (IsServer)
            RestartGauge(_props.SpawnCooldownTicks);
    }

    /// <summary>
    /// Casting to short drops the fraction: a heal of 25 at power 1.5 becomes 37. Tick counts must
    /// stay within 32,767.
    /// </summary>
    protected override void BuildProperties(float power, NetworkData skillData) => _props = new Properties(
        skillData.Get<float>(NetworkDataType.Radius),
        (short)(skillData.Get<short>(NetworkDataType.Heal) * power),
        (short)skillData.GetTicks(NetworkDataType.HealCooldown),
        (short)skillData.GetTicks(NetworkDataType.Duration),
        (short)skillData.GetTicks(NetworkDataType.Cooldown));

    private void UpdateServer()
    {
        if (!RequireServer())
            return;

        _spawnCooldown.Tick();
        if (_healthController.IsDead())
        {
            _isDead = true;
            // Resetting on each dead step keeps the full wait ahead, so no totem appears during
            // death and a revived hero starts from the beginning.
            _spawnCooldown.Reset();
        }
        else if (_isDead)
        {
            _isDead = false;

            // This step has already counted one tick.
            RestartGauge(_props.SpawnCooldownTicks - 1);
        }

        if (!_spawnCooldown.IsReady)
            return;

        // SpawnTotem may decline, as for a bot in the onboarding match, yet the cooldown and the
        // gauge still start over.
        SpawnTotem();
        _spawnCooldown.Reset();
        RestartGauge(_props.SpawnCooldownTicks);
    }

    private void SpawnTotem()
    {
        var core = GameCore.Instance;
        if (!RequireServer() || (_playerController.IsBot && core.MatchType.IsTutorial0_Onboarding()))
            return;

        var profile = PlayersCollection.ProfileOf(Entity);
        var heal = (short)GameplayUtils.CalcHeroSpecialAttribute(_playerController.Power * _props.TotemHealAmount, profile.CharacterLevel);
        // The same amount serves as impact and burn value, and the effect lasts as long as the
        // area.
        var properties = new AreaEffectOverTimeProperties
        {
            Radius = _props.TotemRadius,
            ImpactDamage = heal,
            BurnDamage = heal,
            PlayerAttackerId = NetId,
            PlayerAttackerTeamType = profile.TeamType,
            AreaDurationTicks = _props.TotemDurationTicks,
            DamageDurationTicks = _props.TotemDurationTicks,
            DamageDelayTicks = _props.TotemHealCooldownTicks,
            EffectType = EffectType.AreaTotemHeal,
            ChangeHealthOrigin = ChangeHealthOrigin.HealAreaTotem,
            EffectTeamType = EffectTeamType.AllyOnly,
        };

        var totem = core.GameObjectFactory.Instantiate<AreaEffectOverTimeController>(
            GameNetworkPrefabType.AreaTotemHealController, Transform.Position);
        // Setup comes before the spawn, so the totem has its properties when it is handed to the
        // spawn controller. The tick passed in lies InputDelay ahead of the current one.
        totem.Setup(properties, Tick + GameConstants.InputDelay);
        ServerSpawnController.SpawnObject(totem.Entity);
    }

    private void RestartGauge(int ticks) => _rpcPassiveReset.Send(ToMilliseconds(ticks));

    private void RpcPassiveReset(int timeToFillMs)
    {
        foreach (var view in Entity.All<IPassiveSkill>())
            view.SetPassiveAutoFill(timeToFillMs, 1);
    }

    private readonly record struct Properties(
        float TotemRadius, short TotemHealAmount, short TotemHealCooldownTicks, short TotemDurationTicks, short SpawnCooldownTicks);
}
