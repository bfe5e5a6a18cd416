/*
 * Moves the onboarding on by watching where the hero is and what he has done. StepTutorial is
 * built to be called over and over: it checks for the first kill, then destinations, then
 * distances to enemies, then whether the special tip is due. Flags in Onboarding or in this view
 * keep a step from being repeated on the next call. Report passes micro steps to analytics, and
 * the hand and tip methods keep their flags in line with what is on screen.
 */
namespace Quorvane.Client.Hud;

public sealed partial class GameplayView
{
    private const float CongratulationDelay = 1;
    private const float SpecialTipSeconds = 10;
    private const float MoveTargetReachSquared = 1;
    private const float OpponentSideZ = -5;

    /// <summary>The glow around the special button while the first lesson waits for it.</summary>
    [Authored] private Sparkles _highlightSpecial = null!;

    /// <summary>
    /// The steps already sent. It lives as long as the view, so a new view can send the same step
    /// again.
    /// </summary>
    private readonly HashSet<string> _reportedMicroSteps = [];
    private bool _skipOnboardingLogic;
    /// <summary>
    /// Whether the hand is on screen; change it through ShowJoystickHand so that the two stay in
    /// step.
    /// </summary>
    private bool _showingTutorialHand;
    /// <summary>
    /// Also read by SendMovement, which holds back moves while this is true.
    /// </summary>
    private bool _showedSpecialTip;
    private bool _showedOnboardingFinishMessage;
    private bool _showedSecondMatchTowerRangeMsg;
    private bool _showedSecondMatchEnemyRangeMsg;

    /// <summary>
    /// Stops at the first enemy found. The range itself counts as within, and an empty list gives
    /// false.
    /// </summary>
    private static bool IsEnemyWithin(List<Entity> units, PlayerController hero, float range)
    {
        foreach (var unit in units)
        {
            // The list of players can include the hero, at distance zero; the team test leaves him
            // out along with his allies.
            var isEnemy = PlayersCollection.TeamOf(unit) != hero.TeamType;
            if (isEnemy && Vector3.Distance(unit.Transform.Position, hero.Transform.Position) <= range)
                return true;
        }

        return false;
    }

    /// <summary>Moves the onboarding on by what the hero has done.</summary>
    private void StepTutorial(PlayerController hero)
    {
        if (_matchType.IsTutorial0_Onboarding() && Onboarding.KillEnemyHero && !_showedOnboardingFinishMessage)
            Congratulate();

        CheckDestinations(hero.Transform.Position);
        // Without a started referee there is no roster to measure against, so the range checks are
        // skipped.
        if (_matchRefereeHolder is { IsStarted: true, MatchReferee: { } referee })
            CheckRanges(hero, referee.PlayersCollection);
        if (!_showedSpecialTip && Onboarding.IsOnboardingStep(OnboardingStep.UseSpecial))
            ShowSpecialTip();
    }

    private void Congratulate()
    {
        // Set now and not in the delayed call, or each step during the second of waiting would
        // schedule another message.
        _showedOnboardingFinishMessage = true;
        UITutorialHandler.SetMessageActive(false);
        After(CongratulationDelay, () =>
        {
            Say("tutorial_congratulation", MessageSeconds);
            ManagerGame.ManagerSound.PlaySound(SoundType.UIVictoryScreen, SoundChannel.Channel1);
            ManagerGame.ManagerSound.StopBackgroundSound();
        });
    }

    private void CheckDestinations(Vector3 position)
    {
        // Both sides are squared, so the target is reached within one unit. An offset of (0.6, 0,
        // 0.6) gives 0.72 and counts; (0.8, 0, 0.8) gives 1.28 and does not.
        if (!Onboarding.ReachMoveTarget && (position - _onboardingData.MoveTargetPosition.Position).LengthSquared < MoveTargetReachSquared)
        {
            UITutorialHandler.SetMessageActive(false);
            GameplaySpecialSpawn.FadeOutAll();
            Onboarding.ReachMoveTarget = true;
        }

        if (Onboarding.IsOnboardingStep(OnboardingStep.MoveSecondMatch) && position.Z > _onboardingData.NexusLineZ)
        {
            GameplaySpecialSpawn.FadeOutAll();
            // RefreshCountdowns waits for this in the 1v1 lesson before it lets the minion
            // countdown run.
            Onboarding.MoveSecondMatch = true;
        }

        // The line lies five units short of the middle at zero, so this step is passed before the
        // middle line is reported.
        if (Onboarding.IsOnboardingStep(OnboardingStep.MoveToOpponentSide) && position.Z > OpponentSideZ)
        {
            GameplaySpecialSpawn.FadeOutAll();
            Onboarding.MovedToOpponentSide = true;
        }

        if (position.Z > 0)
            Report("MoveMiddleLine");
    }

    private void CheckRanges(PlayerController hero, PlayersCollection roster)
    {
        var targeting = GameCore.Config.TargetingData;
        // An enemy met while a message is up does not count, so the flags below wait for a later
        // call.
        var isListening = _matchType.IsTutorial1_1v1() && !UITutorialHandler.IsMessageActive;
        if (IsEnemyWithin(roster.TowersInGame, hero, targeting.TowerRange))
        {
            Report("MoveEnemyTowerRange");
            // Once true it stays true, even when a later call is not listening.
            _showedSecondMatchTowerRangeMsg |= isListening;
        }

        if (IsEnemyWithin(roster.NexusInGame, hero, targeting.NexusRange(CoreMatchType)))
            Report("MoveEnemyNexusRange");
        // Uses the hero's own attack range, unlike the two checks above, which take theirs from
        // the targeting data.
        if (IsEnemyWithin(roster.AllInGamePlayers, hero, hero.Entity.Require<AutoAttackController>().Range))
            _showedSecondMatchEnemyRangeMsg |= isListening;
    }

    private void ShowSpecialTip()
    {
        // From here on SendMovement sends no moves, so stopping the last one below brings the hero
        // to rest.
        _showedSpecialTip = true;

        // The last move would repeat for as long as the stick is held.
        _inputHolder.StopMoveInput();
        // BeginFirstLesson hid the button, and the tip asks the player to press it.
        SpecialButtonView.Entity.SetActive(true);
        _highlightSpecial.Entity.SetActive(true);
        UITutorialHandler.Show();
        Say("tutorial_powerful_ability", SpecialTipSeconds);
        _highlightSpecial.Play();
    }

    private void ClearSpecialTip()
    {
        _showedSpecialTip = false;
        _highlightSpecial.Entity.SetActive(false);
    }

    /// <summary>On the way to the first target, the hand demonstrates the stick whenever the player lets go of it.</summary>
    private void SwitchJoystickHand(bool isMoving)
    {
        var isOnTheWay = _matchType.IsTutorial0_Onboarding() && Onboarding.IsOnboardingStep(OnboardingStep.ReachMoveTarget);
        // Equal values mean the hand is in the wrong state: moving with the hand shown hides it,
        // resting without it shows it. Unequal values need no change, which avoids setting it
        // again at each call.
        if (isOnTheWay && isMoving == _showingTutorialHand)
            ShowJoystickHand(!isMoving);
    }

    private void ShowJoystickHand(bool shown)
    {
        _showingTutorialHand = shown;
        UITutorialHandler.SetJoystickHandActive(shown);
    }

    private void Report(string microStep)
    {
        // Add returns false for a name already in the set, so callers may report the same step at
        // each call.
        if (_reportedMicroSteps.Add(microStep))
            ManagerGame.Analytics.HandleOnboardingMicroStep(microStep);
    }
}
