/*
 * Times the monsters of one camp on the server. Setup loads the configuration and sets two clocks,
 * one for the next spawn and one for the next growth, and has to run before the first server
 * update. Spawning empties the spawn clock, and the monster's death sets it again, which keeps the
 * camp to one monster at a time. Growth raises a multiplier that shapes later monsters and the
 * health of the living one.
 */
namespace Quorvane.Simulation.Npc.Creatures;

/// <summary>A jungle camp: it keeps one monster alive and makes its monsters stronger as the match goes on.</summary>
public sealed class JungleSpawnController : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    private const float GrowthPerPeriod = 1 + GameConstants.WaveMultiplierJungleMinions;

    private MatchReferee _referee = null!;
    private JungleMinionObject _config = null!;
    /// <summary>
    /// Null while no spawn is due. Comparing a tick with null gives false, so the update needs no
    /// separate check.
    /// </summary>
    private int? _tickToSpawn;
    private float _increaseStatsMultiplier = 1f;
    private int? _nextIncreaseAtkHealthTick;
    private HealthController? _currentMinionHealthController;

    /// <summary>
    /// Worked out anew at each read, so a monster gets the value of the moment it spawns.
    /// </summary>
    public short CurrentDamage => GameplayUtils.ToStat(_increaseStatsMultiplier * GameplayUtils.CalcHeroAttribute(_config.Damage, 0));

    public short CurrentMaxHealth => GameplayUtils.ToStat(_increaseStatsMultiplier * _config.MaxHealth(GameCore.Instance.MatchType));

    public void Setup(MatchReferee referee)
    {
        _referee = referee;
        _increaseStatsMultiplier = 1f;
        // The cast gives null both for a missing entry and for one of another type, so either
        // stops the set-up here with a clear error.
        _config = GameCore.Config.JungleMinionsConfigObject.GetMinion(MinionType.MeleeJungle) as JungleMinionObject
            ?? throw new ContentException($"The jungle catalogue needs a {nameof(JungleMinionObject)} of type {MinionType.MeleeJungle}.");

        ScheduleGrowth();
        MarkSpawnTick(ToTicks(_config.FirstSpawnMs));
    }

    /// <summary>
    /// Counts from the current tick and replaces a spawn that is still pending.
    /// </summary>
    public void MarkSpawnTick(int ticksToSpawn) => _tickToSpawn = Tick + ticksToSpawn;

    public void FixedUpdateLoop()
    {
        if (IsServer)
            FixedUpdateServer();
    }

    public void SpawnJungleMinion(Vector3 position)
    {
        var profile = new MinionProfile(
            NetId, JungleMinionController.GetNextId(), metaLevel: 0, TeamType.None, _config.Type,
            _config.Range, _config.TargetingRange, _config.Cooldown, CurrentDamage, CurrentMaxHealth);
        _currentMinionHealthController = _referee.SpawnerServer.SpawnJungleMinion(profile, position).Require<HealthController>();
        // This subscription is what starts the respawn clock; without it the camp would stay empty
        // after its first monster.
        _currentMinionHealthController.OnDied += OnMonsterDied;
    }

    /// <summary>Gives the living monster the grown health; it keeps the damage it was born with.</summary>
    public void ResetCurrentJungleMinionAtkHealth()
    {
        // A monster that has not started yet still has its template's health, and is about to take its profile's.
        if (_currentMinionHealthController.OrNull() is { HasStart: true } health)
            health.IncreaseMaxHealth(CurrentMaxHealth - health.MaxHealth, ChangeHealthOrigin.Unknown);
    }

    private void FixedUpdateServer()
    {
        if (!RequireServer())
            return;

        if (Tick >= _tickToSpawn)
        {
            _tickToSpawn = null;
            SpawnJungleMinion(Transform.Position);
        }

        if (Tick >= _nextIncreaseAtkHealthTick)
        {
            ScheduleGrowth();
            // Growth compounds: at a factor of 1.1, two periods give 1.21. It must come before the
            // next call, which reads the maximum health through the multiplier.
            _increaseStatsMultiplier *= GrowthPerPeriod;
            ResetCurrentJungleMinionAtkHealth();
        }
    }

    private void ScheduleGrowth() => _nextIncreaseAtkHealthTick = Tick + ToTicks(_config.CooldownIncreaseAtkHealthMs);

    private void OnMonsterDied(Entity monster, Entity? killer, ChangeHealthOrigin weapon)
    {
        // Keeps later growth from reaching the dead monster. The respawn time runs from the death
        // and not from the removal of the body.
        _currentMinionHealthController = null;
        MarkSpawnTick(ToTicks(_config.RespawnMs));
    }
}
