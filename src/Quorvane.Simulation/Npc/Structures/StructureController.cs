/*
 * Gives towers and the nexus their shared life cycle: finding components, taking a team and level,
 * computing stats, and reacting to hits and death. AwakeCallback must come before Assign, which
 * hands the range to the targeter, and Assign before StartCallback, which scales stats by the
 * synced level and team. Subclasses supply the weapon, the lesson stats and the reactions to
 * lesson events, and this class decides when those apply.
 */
namespace Quorvane.Simulation.Npc.Structures;

/// <summary>A team's building that shoots at intruders: a tower or the nexus.</summary>
public abstract class StructureController : GameNetworkBehaviour, IHealth, ITargetable, ISpriteIconProvider
{
    private const int TeamMatchHealthFactor = 2;

    /// <summary>Stands for the structure in the kill feed.</summary>
    [Authored] private Sprite? _iconSprite;

    private readonly Synced<TeamType> _teamType;
    private readonly Synced<int> _metaLevel;
    private CircleCollider _circleCollider = null!;
    private BaseTargeter _targeter = null!;
    private HealthController _healthController = null!;

    protected StructureController()
    {
        _teamType = Sync(Wire.ByteEnum<TeamType>());
        _metaLevel = Sync(Wire.Int);
    }

    public TeamType TeamType => _teamType.Value;

    public int MetaLevel => _metaLevel.Value;

    public byte TeamId => (byte)TeamType;

    public float Radius => (float)_circleCollider.Radius;

    public float ColliderRadius => Radius;

    public abstract int TargetingPriorityForMinions { get; }

    public int TargetingPriorityForPlayers => TargetingPriorityForMinions;

    protected static MatchType MatchType => GameCore.Instance.MatchType;

    protected AutoAttackController AutoAttack { get; private set; } = null!;

    protected abstract (short Damage, float Range, float KnockBack, float Cooldown) Weapon { get; }

    /// <summary>
    /// Only the second team's structures count, since they are the pupil's targets in the first
    /// lesson.
    /// </summary>
    private bool IsFirstLessonTarget => TeamType == TeamType.Team2 && MatchType.IsTutorial0_Onboarding();

    public Sprite? GetIconSprite() => _iconSprite;

    /// <summary>
    /// Only hits of player origin count in the lesson. The nexus announces shielded hits with the
    /// origin Unknown, so those are not reported as attacks.
    /// </summary>
    public void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj)
    {
        if (!IsFirstLessonTarget || origin != ChangeHealthOrigin.Player)
            return;

        OnAttackedInFirstLesson();
        Shell.Tutorial.FadeOutMarkers();
    }

    public virtual void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon)
    {
        // The collider goes off at once, while the entity stays for some seconds until it is
        // unspawned.
        _circleCollider.Enabled = false;
        if (IsServer)
            UnspawnAfterDelay(NpcRules.UnspawnSeconds);

        if (IsFirstLessonTarget)
            OnDestroyedInFirstLesson();
        else if (TeamType == TeamType.Team2 && MatchType.IsTutorial1_1v1())
            OnDestroyedInDuelLesson();
    }

    protected override void AwakeCallback()
    {
        _circleCollider = Entity.Require<CircleCollider>();
        _targeter = Entity.Require<BaseTargeter>();
        _healthController = Entity.Require<HealthController>();
        AutoAttack = Entity.Require<AutoAttackController>();
    }

    /// <summary>
    /// Derives final stats in a fixed order: level scaling, then lesson values, then the team match
    /// factor. Maximum health is both read and written here, so a second run on the server would
    /// scale the scaled value again.
    /// </summary>
    protected override void StartCallback()
    {
        var weapon = Weapon;
        var damage = GameplayUtils.CalcHeroAttribute(weapon.Damage, MetaLevel);
        var health = GameplayUtils.CalcHeroAttribute(_healthController.MaxHealth, MetaLevel);
        if (TeamType == TeamType.Team2 && (MatchType.IsTutorial1_1v1() || MatchType.IsTutorial2_2v2()))
        {
            // Lesson values replace the scaled ones outright, so the level has no effect on them;
            // fractions are cut off.
            var lesson = LessonStats(GameCore.Config.OnboardingData(MatchType), isDuel: MatchType.IsTutorial1_1v1());
            (damage, health) = ((int)lesson.Damage, (int)lesson.Health);
        }

        // Tutorials are excluded so that the 2v2 lesson keeps its configured health. Elsewhere a
        // scaled health of 1500 becomes 3000 in a team match.
        if (MatchType.IsTeamMatch() && !MatchType.IsTutorialMatch())
            health *= TeamMatchHealthFactor;

        // A remote client is sent the health.
        if (IsServer)
            _healthController.SetMaxHealth(health);

        // Runs on clients too, unlike the health. Damage above 32767 is held at that limit,
        // because the weapon takes a short.
        AutoAttack.SetupData(GameplayUtils.ToStat(damage), weapon.Range, weapon.KnockBack, weapon.Cooldown);
    }

    protected void Assign(TeamType teamType, int metaLevel)
    {
        _teamType.Value = teamType;
        _metaLevel.Value = metaLevel;
        // The weapon's range serves as both range arguments of the targeter.
        _targeter.Setup(teamType, Weapon.Range, Weapon.Range);
    }

    /// <summary>The gentler stats of the pupil's enemy in the 1v1 and the 2v2 lesson.</summary>
    protected abstract (float Damage, float Health) LessonStats(OnboardingData data, bool isDuel);

    protected abstract void OnAttackedInFirstLesson();

    protected abstract void OnDestroyedInFirstLesson();

    protected abstract void OnDestroyedInDuelLesson();
}
