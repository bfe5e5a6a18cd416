/*
 * Times and spawns the minion waves of one nexus, on the server. StartCallback turns the cooldown
 * into ticks and schedules the first wave; FixedUpdateLoop compares the current tick with the
 * scheduled one and calls SpawnWave, which strengthens the structures, sets the next tick and
 * starts one delayed routine per minion. Each routine ends in SpawnMinion, which scales the
 * catalogue's stats by the wave count. Team and level come from the NexusController on the same
 * entity, so that must be assigned first.
 */
namespace Quorvane.Simulation.Npc.Structures;

/// <summary>Sends ever stronger waves of minions from the nexus that it sits on.</summary>
public sealed class WaveController : GameNetworkBehaviour, IGameFixedUpdateObserver, IValidated
{
    private const float FirstLessonPeriodMs = 25000f;
    private const float FirstWavePeriods = 0.5f;
    private const float HeldWavePeriods = 0.33f;
    private const float GrowthPerWave = 1 + GameConstants.WaveMultiplierMinion;
    private const float SecondsBetweenMinions = 0.1f;
    private const int WavesPerSuperGroup = 3;
    private const short DuelLessonEnemyDamage = 1;

    /// <summary>Seconds between waves.</summary>
    [Authored] private float _cooldown = 16f;

    /// <summary>The group of every wave, in the order in which it leaves.</summary>
    [Authored] private List<MinionType> _minions = [];

    /// <summary>Where that group appears, as seen from the first team's nexus; taken in turn.</summary>
    [Authored] private List<Vector3> _minionsDisplacement = [];

    /// <summary>The group that joins every third wave.</summary>
    [Authored] private List<MinionType> _minionsSuper = [];

    /// <summary>Where that group appears.</summary>
    [Authored] private List<Vector3> _minionsSuperDisplacement = [];

    private NexusController _nexusController = null!;
    private int _cooldownInTicks;
    private int _wavesSpawned;
    private int _nextTickToSpawnMinions;

    private static MatchType MatchType => GameCore.Instance.MatchType;

    public void Validate()
    {
        if (_cooldown <= 0f)
            throw new InvalidDataException("the cooldown must be above 0");
        // SpawnGroup takes the index modulo the number of displacements, so an empty list beside a
        // filled group would divide by zero. Fewer displacements than minions are fine.
        if ((_minions.Count > 0 && _minionsDisplacement.Count == 0) || (_minionsSuper.Count > 0 && _minionsSuperDisplacement.Count == 0))
            throw new InvalidDataException("each group of minions needs at least one displacement");
    }

    public void FixedUpdateLoop()
    {
        if (!IsServer)
            return;

        // While the duel lesson has not reached its nexus step, every fixed step pushes the wave
        // ahead again, so none leaves. Once the step is reached, the wave follows a third of a
        // period later, about 5.3 seconds at a cooldown of 16.
        if (MatchType.IsTutorial1_1v1() && !Shell.Onboarding.IsOnboardingStepGreaterThanOrEqualTo(OnboardingStep.AttackNexus))
            ScheduleWave(HeldWavePeriods);
        else if (GameCore.IsMatchRunning && Tick >= _nextTickToSpawnMinions)
            SpawnWave();
    }

    protected override void AwakeCallback() => _nexusController = Entity.Require<NexusController>();

    protected override void StartCallback()
    {
        // The first lesson ignores the authored cooldown and uses 25 seconds, so its first wave
        // comes after 12.5.
        _cooldownInTicks = ToTicks(Scalar.CeilToInt(MatchType.IsTutorial0_Onboarding() ? FirstLessonPeriodMs : _cooldown * 1000f));
        _wavesSpawned = 0;
        ScheduleWave(FirstWavePeriods);
    }

    /// <summary>
    /// Counts from the current tick and rounds up: 320 ticks at 0.5 periods, asked at tick 100,
    /// give tick 260.
    /// </summary>
    private void ScheduleWave(float periods) => _nextTickToSpawnMinions = Scalar.CeilToInt(_cooldownInTicks * periods + Tick);

    private void SpawnWave()
    {
        // Only the first team's nexus counts, so a wave that leaves both bases is not counted
        // twice. Counting ends once the player is past the first match.
        if (_nexusController.TeamType == TeamType.Team1 && !Shell.Onboarding.IsOnboardingStepGreaterThan(OnboardingStep.WinFirstMatch))
            Shell.Onboarding.MinionWavesSpawned++;

        // The count rises before it is used, so the first wave is number 1; the super group test
        // and the minions' growth rely on that.
        _nexusController.OnWaveSpawned(++_wavesSpawned);
        _nextTickToSpawnMinions = Tick + _cooldownInTicks;
        SpawnGroup(_minions, _minionsDisplacement);
        // True for waves 3, 6, 9 and so on. Both groups start their delays at zero, so they leave
        // side by side.
        if (_wavesSpawned % WavesPerSuperGroup == 0)
            SpawnGroup(_minionsSuper, _minionsSuperDisplacement);
    }

    private void SpawnGroup(List<MinionType> types, List<Vector3> offsets)
    {
        // Offsets are authored for the first team; negating them mirrors the formation for the
        // other.
        var side = _nexusController.TeamType == TeamType.Team1 ? 1f : -1f;
        for (var i = 0; i < types.Count; i++)
        {
            // Offsets repeat when there are more minions: five minions on two offsets use 0, 1, 0,
            // 1, 0.
            var position = Transform.Position + offsets[i % offsets.Count] * side;
            StartRoutine(SpawnMinionAfterDelay(types[i], position, i * SecondsBetweenMinions));
        }
    }

    private IEnumerable<Wait> SpawnMinionAfterDelay(MinionType type, Vector3 position, float delay)
    {
        yield return Wait.Seconds(delay);
        SpawnMinion(type, position);
    }

    private void SpawnMinion(MinionType type, Vector3 position)
    {
        var team = _nexusController.TeamType;
        var catalogue = GameCore.Config.MinionsConfigObject;
        var config = (MatchType.IsTutorial0_Onboarding() ? catalogue.GetOnboardingMinion(type, team) : catalogue.GetMinion(type))
            ?? throw new ContentException($"The minion catalogue has no {type} for {team}.");

        // The first wave has exponent 0 and so plain stats. At 1.1 per wave the third has a factor
        // of 1.21, which turns 55 damage into 66 after truncation. The count is read when the
        // minion leaves, so a group should be out before the next wave begins.
        var growth = MathF.Pow(GrowthPerWave, _wavesSpawned - 1);
        // In the duel lesson enemy minions deal a fixed 1 damage in every wave, though their
        // health still grows.
        var isHarmless = MatchType.IsTutorial1_1v1() && team == TeamType.Team2;
        var damage = isHarmless ? DuelLessonEnemyDamage : GameplayUtils.ToStat(growth * config.Damage);
        var profile = new MinionProfile(
            NetId, MinionController.GetNextId(), _nexusController.MetaLevel, team, config.Type,
            config.Range, config.TargetingRange, config.Cooldown, damage, GameplayUtils.ToStat(growth * config.MaxHealth(MatchType)));
        // Without a referee nothing is spawned, though an id has been used up.
        GameCore.Referee?.SpawnerServer.SpawnMinion(profile, position);
    }
}
