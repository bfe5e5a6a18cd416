/*
 * Adds to a structure the experience paid out when a tower falls and the tower steps of the
 * lessons. OnDied first runs the shared death handling, then on the server sends each hero of the
 * other team a drop of its own. In the first lesson, ClaimFirstTower stores the id of the tower
 * attacked first in the shared onboarding record, and both the attack and the destruction report
 * compare against it.
 */
namespace Quorvane.Simulation.Npc.Structures;

/// <summary>A lane tower. It shields its nexus while it stands, and its fall rewards every enemy hero.</summary>
public sealed class TowerController : StructureController
{
    /// <summary>With fewer heroes than this, each gets a tower's whole experience.</summary>
    private const int HeroesThatShare = 4;

    public override int TargetingPriorityForMinions => 1;

    protected override (short Damage, float Range, float KnockBack, float Cooldown) Weapon
    {
        get
        {
            var data = GameCore.Config.TargetingData;
            return (data.TowerDamage, data.TowerRange, data.TowerKnockBack, data.TowerCooldown);
        }
    }

    public void Setup(TeamType teamType, int metaLevel) => Assign(teamType, metaLevel);

    public override void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon)
    {
        // The base call must come before the server check, since it also does the work that
        // clients need.
        base.OnDied(attackerObject, killerWeapon);
        if (!IsServer || GameCore.Referee is not { } referee)
            return;

        var heroes = referee.PlayersCollection.AllInGamePlayers;
        // The count covers both teams, so half of it stands for one team. Four heroes give 1.25 /
        // 2 = 0.625 each and six give about 0.417; the integer division makes five count like
        // four.
        var multiplier = heroes.Count < HeroesThatShare ? 1f : NpcRules.SharedExperienceBonus / (heroes.Count / 2);
        foreach (var hero in heroes)
        {
            if (PlayersCollection.TeamOf(hero) != TeamType)
                SpawnExperienceDrop(hero.Require<PlayerController>().NetId, multiplier);
        }
    }

    public void SpawnExperienceDrop(uint targetNetId, float xpAmountMultiplier)
    {
        if (!RequireServer())
            return;

        // Rounds up, so an amount of 100 at 0.625 yields 63 and a small share does not shrink to
        // nothing.
        var amount = Scalar.CeilToInt(GameCore.Config.ExperienceData.TowerAmount * xpAmountMultiplier);
        ExperienceDropController.Drop(Transform.Position, TeamType.OpponentType(), amount, targetNetId);
    }

    protected override (float Damage, float Health) LessonStats(OnboardingData data, bool isDuel) =>
        isDuel ? (data.EnemyTowerDamage, data.EnemyTowerHealth) : (data.EnemyTowerDamage2, data.EnemyTowerHealth2);

    /// <summary>
    /// Asking also claims: the first hit on any enemy tower fixes which one is "first" from then
    /// on.
    /// </summary>
    protected override void OnAttackedInFirstLesson() =>
        Shell.Analytics.HandleOnboardingMicroStep(ClaimFirstTower() ? "AttackFirstTower" : "AttackSecondTower");

    protected override void OnDestroyedInFirstLesson()
    {
        // First refers to the order of attack, not of destruction. A tower that falls before any
        // was claimed claims the place itself.
        var isFirst = ClaimFirstTower();
        Shell.Analytics.HandleOnboardingMicroStep(isFirst ? "DestroyFirstTower" : "DestroySecondTower");
        if (isFirst)
            return;

        // The other tower's fall moves the guidance on, replacing the current markers with those
        // that point to the nexus.
        var data = GameCore.Config.OnboardingData(MatchType);
        Shell.Tutorial.FadeOutMarkers();
        Shell.Tutorial.CreateMarker(data.AttackNexusMessage);
        Shell.Tutorial.CreateMarker(data.AttackNexusArrowLeft);
        Shell.Tutorial.CreateMarker(data.AttackNexusArrowRight);
    }

    protected override void OnDestroyedInDuelLesson() => Shell.Onboarding.AttackedTower = true;

    /// <summary>True when this is the tower that the pupil went for first.</summary>
    private bool ClaimFirstTower()
    {
        // Zero means that no tower has been claimed yet.
        if (Shell.Onboarding.FirstAttackedTowerId == 0)
            Shell.Onboarding.FirstAttackedTowerId = NetId;

        return Shell.Onboarding.FirstAttackedTowerId == NetId;
    }
}
