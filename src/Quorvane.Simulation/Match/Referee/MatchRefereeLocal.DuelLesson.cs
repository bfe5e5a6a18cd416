/*
 * Stages the second lesson, a duel in which the player defends against minions and then attacks a
 * tower and the nexus. StepDuelLesson runs at every running tick and acts on the current
 * onboarding step. As a step can last many ticks, its actions are guarded by a flag here or report
 * back to Onboarding. BringInTowerAttacker is started from the shared tick loop after a delay.
 */
namespace Quorvane.Simulation.Match.Referee;

public sealed partial class MatchRefereeLocal
{
    private const float TowerAttackerDelay = 1.5f;

    private static readonly Vector3[] FrontRow = [new(1, 0, 0), new(0, 0, 0), new(-1, 0, 0)];
    private static readonly Vector3[] BackRow = [new(1, 0, -1), new(0, 0, -1), new(-1, 0, -1)];

    private bool _spawnedWave;
    private bool _showedMoveToAttack;
    private bool _reactivatedHero;

    /// <summary>
    /// Relies on StartMatch having set _botPlayerHealth and _mainPlayer, which BenchBots and the
    /// next line use.
    /// </summary>
    private void PrepareDuelLesson()
    {
        BenchBots();
        _mainPlayer.Require<HealthController>().CantDie = true;
    }

    private void StepDuelLesson()
    {
        switch (Onboarding.CurrentOnboardingStep)
        {
            case OnboardingStep.SpawnMinionsSecondMatch:
                SendRaiders();
                break;
            case OnboardingStep.MoveToOpponentSide when !_showedMoveToAttack:
                _showedMoveToAttack = true;
                PointToTheEnemySide();
                break;
            case OnboardingStep.AttackTower when !_spawnedWave:
                _spawnedWave = true;
                // Both rows are scheduled at the same moment, so a melee and a ranged minion
                // appear together at 0, 0.25 and 0.5 seconds.
                SpawnOneByOne(MinionType.Melee, FrontRow, secondMatch: true, TeamType.Team1);
                SpawnOneByOne(MinionType.Ranged, BackRow, secondMatch: true, TeamType.Team1);
                break;
            case OnboardingStep.AttackNexus when !_reactivatedHero:
                _reactivatedHero = true;
                SetActive(PlayersCollection.BotsInGame, true);
                break;
        }
    }

    /// <summary>Sends minions at the player's towers, and blunts all towers so that the player has to deal with them.</summary>
    private void SendRaiders()
    {
        SpawnOneByOne(MinionType.Ranged, FrontRow, secondMatch: true, TeamType.Team2);
        foreach (var tower in PlayersCollection.TowersInGame)
        {
            var weapon = tower.Require<AutoAttackController>();
            // The order matters: multiplying by 0 drops the old damage and adding TokenDamage then
            // leaves 1, while the reverse would leave 0.
            weapon.MultiplyDamage(0);
            weapon.IncreaseDamage(TokenDamage);
        }

        // Tells the onboarding that the raiders are on their way; no flag in this class guards the
        // step.
        Onboarding.SpawnedMinionsSecondMatch = true;
    }

    private void BringInTowerAttacker()
    {
        // Warps the bots to the arena's origin, unlike the first lesson, where they appear in
        // place.
        FieldBots(Vector3.Zero);
        Onboarding.SpawnedHeroToAttackTower = true;
    }

    private void PointToTheEnemySide()
    {
        Shell.Tutorial.CreateMarker(_onboardingData.MoveToAttackAreaLeft1);
        Shell.Tutorial.CreateMarker(_onboardingData.MoveToAttackAreaLeft2);
        Shell.Tutorial.CreateMarker(_onboardingData.MoveToAttackAreaLeft3);
        Shell.Tutorial.CreateMarker(_onboardingData.MoveToAttackAreaRight1);
        Shell.Tutorial.CreateMarker(_onboardingData.MoveToAttackAreaRight2);
        Shell.Tutorial.CreateMarker(_onboardingData.MoveToAttackAreaRight3);
    }
}
