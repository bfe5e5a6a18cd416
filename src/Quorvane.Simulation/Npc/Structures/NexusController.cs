/*
 * Guards a team's nexus with a shield that turns hits into no damage until its towers are gone. On
 * the server, Setup raises the shield and SetupTower subscribes to each tower's death; OnTowerDied
 * then recounts the living towers and lowers the shield when none is left. The shield state is
 * synced, while the list of tower weapons is used on the server to strengthen them together with
 * the nexus on each wave. Firing, death and lesson handling come from the base class, which calls
 * the overrides here.
 */
namespace Quorvane.Simulation.Npc.Structures;

/// <summary>A team's base. It takes no damage while one of its towers stands, and its fall ends the match.</summary>
public sealed class NexusController : StructureController, IDamageReducer
{
    private const float DamageGrowthPerWave = GameConstants.WaveMultiplierNexus;

    private readonly Synced<bool> _isShieldEnabled;
    private readonly RemoteCall _rpcNotifyFakeDamage;
    private readonly List<AutoAttackController> _towersAttack = [];
    private MatchReferee _matchReferee = null!;

    public NexusController()
    {
        _isShieldEnabled = Sync(Wire.Bool);
        _rpcNotifyFakeDamage = ToAll(RpcNotifyFakeDamage);
    }

    public bool IsShieldEnabled => _isShieldEnabled.Value;

    public override int TargetingPriorityForMinions => 2;

    protected override (short Damage, float Range, float KnockBack, float Cooldown) Weapon
    {
        get
        {
            var data = GameCore.Config.TargetingData;
            return (data.NexusDamage(MatchType), data.NexusRange(MatchType), data.NexusKnockBack, data.NexusCooldown);
        }
    }

    public void Setup(MatchReferee referee, TeamType teamType, int metaLevel)
    {
        if (!RequireServer())
            return;

        _matchReferee = referee;
        _isShieldEnabled.Value = true;
        Assign(teamType, metaLevel);
    }

    /// <summary>
    /// The tower needs an AutoAttackController, because every later wave strengthens it through
    /// this list. A tower without a HealthController is still added, but its death goes unnoticed
    /// here.
    /// </summary>
    public void SetupTower(TowerController tower)
    {
        if (!RequireServer())
            return;

        _towersAttack.Add(tower.Entity.Require<AutoAttackController>());
        tower.Entity.Get<HealthController>()?.OnDied += OnTowerDied;
    }

    public void OnWaveSpawned(int wavesSpawned)
    {
        if (!RequireServer())
            return;

        // The first wave already brings growth, so base damage lasts only until then.
        GrowDamage(AutoAttack);
        _towersAttack.ForEach(GrowDamage);
    }

    public int ReduceDamage(int damage, ChangeHealthOrigin origin)
    {
        if (!RequireServer())
            return 0;
        if (!IsShieldEnabled)
            return damage;

        // The hit is announced although it costs no health, so that listeners on the entity can
        // still show it.
        _rpcNotifyFakeDamage.Send();
        return 0;
    }

    protected override (float Damage, float Health) LessonStats(OnboardingData data, bool isDuel) =>
        isDuel ? (data.EnemyNexusDamage, data.EnemyNexusHealth) : (data.EnemyNexusDamage2, data.EnemyNexusHealth2);

    protected override void OnAttackedInFirstLesson() => Shell.Analytics.HandleOnboardingMicroStep("AttackNexus");

    protected override void OnDestroyedInFirstLesson()
    {
        Shell.Analytics.HandleOnboardingMicroStep("DestroyNexus");
        Shell.Tutorial.FadeOutMarkers();
    }

    protected override void OnDestroyedInDuelLesson() => Shell.Onboarding.AttackedNexus = true;

    /// <summary>
    /// The gain is truncated and compounds on current damage: at a growth of 0.1, 55 gains 5 and
    /// then 60 gains 6. Capping the gain at the distance to 32767 keeps the sum within a short.
    /// </summary>
    private static void GrowDamage(AutoAttackController attack) =>
        attack.IncreaseDamage((short)Math.Min((int)(attack.Damage * DamageGrowthPerWave), short.MaxValue - attack.Damage));

    private void OnTowerDied(Entity tower, Entity? attacker, ChangeHealthOrigin weapon)
    {
        // The fallen tower leaves the list first, so later waves no longer touch its weapon.
        _towersAttack.Remove(tower.Require<AutoAttackController>());
        tower.Require<HealthController>().OnDied -= OnTowerDied;
        // Looks for a living tower of this team instead of counting down, so a dead one still in
        // the match's list does not hold the shield up.
        _isShieldEnabled.Value = _matchReferee.PlayersCollection.TowersInGame.Exists(
            other => other.Get<TowerController>()?.TeamType == TeamType && !other.Require<HealthController>().IsDead());
    }

    /// <summary>Lets the views react to a hit that the shield absorbed.</summary>
    private void RpcNotifyFakeDamage()
    {
        foreach (var listener in Entity.All<IHealth>())
            listener.OnTookDamage(0, 0, ChangeHealthOrigin.Unknown, null);
    }
}
