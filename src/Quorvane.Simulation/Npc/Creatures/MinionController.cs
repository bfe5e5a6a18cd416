/*
 * Drives a lane minion: on each server tick it searches when due, then engages its target or walks
 * on along the lane. MinionTargeter makes the choice of target and is set up anew whenever a
 * profile is adopted. On death the minion counts towards the tutorial's goals and shares
 * experience among its killer and the enemy heroes near by. The tutorials also alter its health
 * and the experience it gives.
 */
namespace Quorvane.Simulation.Npc.Creatures;

/// <summary>A lane minion: it marches on the enemy nexus and fights whatever it meets.</summary>
public sealed class MinionController : CreatureController, ISpriteIconProvider
{
    private const float LaneForward = 5f;

    /// <summary>This far into the enemy half, minions fan out towards the towers.</summary>
    private const float FanOutDepth = 8f;
    private const float FanOutLaneX = 2.5f;

    private const float ExperienceRangeSquared = 100f;
    private const float FirstLessonExperienceFactor = 1.6f;
    private const float DuelLessonExperienceFactor = 2.5f;
    private const int DuelLessonAllyHealthFactor = 2;
    private const int FirstLessonMinions = 4;
    private const int BothLessonsMinions = 7;

    private static int _minionIdCounter;

    /// <summary>Stands for a plain melee minion in the kill feed.</summary>
    [Authored] private Sprite? _iconSpriteMelee;

    /// <summary>Stands for every other kind.</summary>
    [Authored] private Sprite? _iconSpriteRanged;

    private MinionTargeter _targeter = null!;
    /// <summary>
    /// Drawn once per start, between -1 and 1, so that minions fanning out to the same side do not
    /// all walk on one line.
    /// </summary>
    private float _offsetX;

    static MinionController() => World.OnReset(() => _minionIdCounter = 0);

    /// <summary>
    /// Doubles the health of Team1's minions in the 1v1 tutorial and leaves it alone elsewhere.
    /// </summary>
    protected override int StartingHealth =>
        base.StartingHealth * (MatchType.IsTutorial1_1v1() && MinionProfile.TeamType == TeamType.Team1 ? DuelLessonAllyHealthFactor : 1);

    private static MatchType MatchType => GameCore.Instance.MatchType;

    public static int GetNextId() => _minionIdCounter++;

    /// <summary>
    /// The profile can be null here despite its declared type, as it is before the set-up.
    /// MeleeSuper gets the second icon, because only plain Melee matches.
    /// </summary>
    public Sprite? GetIconSprite() =>
        MinionProfile is null ? null : MinionProfile.Type == MinionType.Melee ? _iconSpriteMelee : _iconSpriteRanged;

    public override Entity? FindTarget() => _targeter.FindTarget();

    public override void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon)
    {
        base.OnDied(attackerObject, killerWeapon);
        // Not limited to the server, unlike the sharing of experience below.
        if ((MatchType.IsTutorial0_Onboarding() || MatchType.IsTutorial1_1v1()) && MinionProfile.TeamType == TeamType.Team2)
            CountLessonKill();

        if (IsServer && GameCore.Referee is { } referee)
            ShareExperience(referee.PlayersCollection.AllInGamePlayers, attackerObject);
    }

    public void SpawnExperienceDrop(uint targetNetId, float xpAmountMultiplier)
    {
        if (!RequireServer())
            return;

        var lessonFactor = MatchType.IsTutorial0_Onboarding() ? FirstLessonExperienceFactor
            : MatchType.IsTutorial1_1v1() ? DuelLessonExperienceFactor
            : 1f;
        var teamFactor = MatchType.IsTeamMatch() ? GameCore.Config.ExperienceData.DuoMultiplier : 1f;
        // The lesson factor is applied and cut to a whole number first; the share and team factor
        // follow and are rounded up. A base of 7 in the duel lesson gives 17.5, cut to 17; a share
        // of 0.5 makes 8.5, and with a team factor of 1 the drop is 9.
        var amount = Scalar.CeilToInt(teamFactor * ((int)(BaseExperience * lessonFactor) * xpAmountMultiplier));
        ExperienceDropController.Drop(Transform.Position, MinionProfile.TeamType.OpponentType(), amount, targetNetId);
    }

    protected override void AwakeCallback()
    {
        base.AwakeCallback();
        _targeter = Entity.Require<MinionTargeter>();
    }

    protected override void StartCallback()
    {
        _offsetX = Chance.Range(-1f, 1f);
        base.StartCallback();
    }

    protected override void Adopt(MinionProfile profile)
    {
        base.Adopt(profile);
        // Needs the targeter from AwakeCallback, so no profile may be adopted before that.
        _targeter.Setup(profile.TeamType, profile.Range, profile.TargetingRange);
    }

    protected override void FixedUpdateServer()
    {
        if (!RequireServer())
            return;

        SearchWhenDue();
        if (HasTarget)
            Engage();
        else
            Walk(GetNextWaypoint());
    }

    private static void CountLessonKill()
    {
        // The count is raised before it is compared, and each goal matches one exact number, so
        // the steps fall on kills 1, 4 and 7 and other kills only count.
        switch (++Shell.Onboarding.MinionsKilled)
        {
            case 1:
                Shell.Analytics.HandleOnboardingMicroStep("KillFirstMinion");
                break;
            case FirstLessonMinions:
                Shell.Onboarding.KillFirstMinions = true;
                break;
            case BothLessonsMinions:
                Shell.Onboarding.DefendedTowerFromMinions = true;
                break;
        }
    }

    private Vector2 GetNextWaypoint()
    {
        var position = Transform.Position;
        var side = MinionProfile.TeamType == TeamType.Team1 ? 1f : -1f;
        // Multiplying by the side lets one test serve both teams: Team2 at Z -9 is 9 deep, past
        // the limit of 8. A Team1 minion at X 1, Z 9 with offset 0.5 gets 2.5 - 1 + 0.5 = 2
        // sideways against 5 forward. A minion at X 0 goes to the negative side.
        var lateral = position.Z * side > FanOutDepth ? (position.X > 0f ? FanOutLaneX : -FanOutLaneX) - position.X + _offsetX : 0f;
        return new Vector2(lateral, LaneForward * side).Normalized;
    }

    // Two walks over the heroes rather than a list of those who share, which a death at every moment of a match would allocate.
    private void ShareExperience(List<Entity> heroes, Entity? killer)
    {
        var count = 0;
        foreach (var hero in heroes)
            count += IsRecipient(hero, killer) ? 1 : 0;

        // A lone recipient gets the full amount. Several split the bonus evenly: were it 1.5, two
        // heroes would get 0.75 each.
        var multiplier = count == 1 ? 1f : NpcRules.SharedExperienceBonus / count;
        foreach (var hero in heroes)
        {
            if (IsRecipient(hero, killer))
                SpawnExperienceDrop(hero.Require<PlayerController>().NetId, multiplier);
        }
    }

    /// <summary>
    /// The killer shares at any distance and even when down, but only if it is in the list of
    /// heroes; testing both in one condition keeps it from being counted twice.
    /// </summary>
    private bool IsRecipient(Entity hero, Entity? killer) => hero == killer || IsWitness(hero);

    /// <summary>
    /// A witness is an enemy hero within 10 units, the root of the squared range, who is neither
    /// downed nor dead.
    /// </summary>
    private bool IsWitness(Entity hero) =>
        (hero.Transform.Position - Transform.Position).LengthSquared <= ExperienceRangeSquared
        && PlayersCollection.TeamOf(hero) != MinionProfile.TeamType
        && hero.Require<HealthController>() is { IsOnGround: false } health && !health.IsDead();
}
