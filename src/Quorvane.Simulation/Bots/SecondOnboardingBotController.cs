/*
 * Replaces the general decision list with one led by the lesson's progress. Roster must be set
 * before StartCallback, which picks the first tower; MakeDecision then stays still, hits back or
 * closes in on that tower.
 */
namespace Quorvane.Simulation.Bots;

/// <summary>The enemy hero of the 1v1 lesson: it attacks a tower for the pupil to defend, and hits back for a while when hurt.</summary>
public sealed class SecondOnboardingBotController : LessonBotController
{
    private const float RetaliationSeconds = 3f;
    private const float TowerAttackRanges = 0.9f;
    private const float PupilAttackRanges = 0.7f;

    private bool HasTower => TowerToFocus.IsAlive() && !IsDead(TowerToFocus);

    /// <summary>
    /// Needs a tower, so HasTower is asked first. With an AttackRange of 10 the bot stops once it
    /// is closer than 9.
    /// </summary>
    private bool TowerInRange => MathF.Sqrt(DistanceSquared(TowerToFocus!, Entity)) < TowerAttackRanges * AttackRange;

    protected override void StartCallback() => TowerToFocus = Roster.TowersInGame.FindLast(tower => !IsOwn(tower) && !IsDead(tower));

    protected override BotDecision MakeDecision()
    {
        // Must come before the next check, which would otherwise catch the later steps too.
        if (Shell.Onboarding.IsOnboardingStepGreaterThan(OnboardingStep.AttackTower))
            return BotDecision.GoNearTowers;
        if (Shell.Onboarding.IsOnboardingStepGreaterThan(OnboardingStep.DefendTowerFromHero))
            return BotDecision.StayStill;
        if (SecondsSinceHitByPlayer < RetaliationSeconds)
            return BotDecision.TryToKillEnemyPlayer;

        if (!HasTower)
            CheckFocusTower();

        return !HasTower || TowerInRange ? BotDecision.StayStill : BotDecision.TryToKillTowers;
    }

    protected override void GetCloserToEnemy()
    {
        Attacker = EnemyPlayer;
        ChasePupil(PupilAttackRanges);
    }
}
