namespace Quorvane.Simulation.Bots;

/// <summary>The enemy hero of the first lesson: it runs at the pupil and sidesteps when hit.</summary>
public sealed class OnboardingGuardBotController : LessonBotController
{
    private const float PastThePupil = -0.9f;

    protected override BotDecision MakeDecision() =>
        IsBeingAttacked ? BotDecision.AvoidShootFromEnemyPlayer : BotDecision.TryToKillEnemyPlayer;

    protected override void GetCloserToEnemy()
    {
        Attacker = EnemyPlayer;
        if (FlipCoin(BotProfile.ChanceToGoAfterPlayer))
            ChasePupil(PastThePupil);
    }
}
