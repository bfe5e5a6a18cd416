/*
 * Stages the first lesson: target dummies with arrows, then a fight against a bot that the
 * player's special is to finish. PrepareFirstLesson clears the arena at the start, and
 * StepFirstLesson watches the onboarding step at each running tick. Results are reported by
 * setting flags on Onboarding. Delayed messages and arrows go through WhileRunningAfter.
 */
namespace Quorvane.Simulation.Match.Referee;

public sealed partial class MatchRefereeLocal
{
    private const float SparringPartnerDelay = 2.5f;
    private const float AttackMessageDelay = 1.25f;
    private const float ArrowsDelay = 8;
    /// <summary>
    /// Compared with a squared length, so it allows a distance of about 0.32.
    /// </summary>
    private const float SamePlaceSquared = 0.1f;

    private static readonly Vector3[] Dummies = [new(4, 0, 10.8f), new(-4, 0, 10.8f), new(4, 0, 18.8f), new(-4, 0, 18.8f)];
    private static readonly Vector3[] DummiesForTank = [new(3, 0, 10.8f), new(-3, 0, 10.8f), new(4, 0, 18.8f), new(-4, 0, 18.8f)];

    /// <summary>The arrow that points at each dummy.</summary>
    private static readonly (Vector3 Offset, float Yaw)[] DummyArrows =
        [(new(-2, 0, 2), 135), (new(2, 0, 2), -135), (new(-2, 0, -2), 45), (new(2, 0, -2), -45)];

    /// <summary>The tank's reach is short, so its first dummies stand closer to the middle.</summary>
    private static Vector3[] DummyPositions => Shell.Player.SelectedHeroKey == "tank" ? DummiesForTank : Dummies;

    private void PrepareFirstLesson()
    {
        // Raises the maximum by twice the current health: a bot with 1000 gains 2000.
        _botPlayerHealth.IncreaseMaxHealth(2 * _botPlayerHealth.CurrentHealth, ChangeHealthOrigin.Unknown);
        BenchBots();
        SetActive(PlayersCollection.TowersInGame, false);
        SetActive(PlayersCollection.NexusInGame, false);
    }

    private void StepFirstLesson()
    {
        var isBotWeak = _botPlayerHealth.HealthRatio <= GameConstants.OnboardingEnemyHealthThreshold;
        if (isBotWeak && Onboarding.IsOnboardingStep(OnboardingStep.FightEnemyBot))
            HoldFireForTheSpecial();
        if (Onboarding.IsOnboardingStep(OnboardingStep.SpawnFirstMinions))
            SetUpDummies();
    }

    private void SetUpDummies()
    {
        SpawnOneByOne(MinionType.Melee, DummyPositions, secondMatch: false, TeamType.Team2);
        Onboarding.SpawnFirstMinions = true;
        WhileRunningAfter(AttackMessageDelay, () => Shell.Tutorial.ShowMessage("tutorial_attack_message"));
        // The last of the four dummies is due after 0.75 seconds, well before the arrows.
        WhileRunningAfter(ArrowsDelay, () => PlayersCollection.MinionsInGame.ForEach(PointAtDummy));
    }

    private void WhileRunningAfter(float seconds, Action action) => RunAfter(seconds, () =>
    {
        // Checked when the delay is over, because the match may have ended in the meantime.
        if (State == MatchState.Running)
            action();
    });

    private void PointAtDummy(Entity minion)
    {
        var position = minion.Transform.Position;
        // Finds which dummy this is by its place. One at (4, 0, 10.8) matches index 0 of Dummies,
        // so its arrow goes to (2, 0, 12.8) and turns by 135. A minion standing elsewhere gives -1
        // and gets no arrow.
        var index = Array.FindLastIndex(DummyPositions, place => (place - position).LengthSquared <= SamePlaceSquared);
        if (index < 0 || Shell.Tutorial.CreateMarker(_onboardingData.MoveArrowLeft) is not { } arrow)
            return;

        arrow.Transform.Position = position + DummyArrows[index].Offset;
        arrow.Transform.TurnBy(DummyArrows[index].Yaw);
        // The arrow may be gone before its dummy dies, hence the OrNull check.
        minion.Require<HealthController>().OnDied += (_, _, _) => arrow.OrNull()?.Destroy();
    }

    private void BringInSparringPartner()
    {
        // A null position leaves the bots where they stand.
        FieldBots(position: null);
        Onboarding.SpawnedEnemyBot = true;
        Shell.Tutorial.ShowMessage("tutorial_fight_message");
    }

    /// <summary>Stops the fight, so that the player's special can finish it.</summary>
    private void HoldFireForTheSpecial()
    {
        Onboarding.FoughtEnemyBot = true;
        _botPlayerHealth.Entity.Require<AutoAttackController>().Enabled = false;
        _botPlayerHealth.Entity.Get<OnboardingGuardBotController>()?.Enabled = false;
        _mainPlayer.Require<AutoAttackController>().Enabled = false;
        // Besides switching off the auto attack, the player's attackers are told to stop.
        foreach (var attacker in _mainPlayer.All<IAttacker>())
            attacker.OnStopAttacking();
    }
}
