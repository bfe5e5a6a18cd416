/*
 * Runs the guided lessons of the onboarding, 1v1 and 2v2 matches. BeginLesson chooses by
 * onboarding step and match type and takes controls away, which delayed calls and routines hand
 * back as the lesson goes on. IntroduceTeammate is started separately by OnMatchStartRunning and
 * ends the 2v2 introduction. During play ExplainFall answers falls and CountLessonPick answers
 * perk picks, with Say putting up the texts. _onboardingData has to be set before a lesson begins,
 * as the markers take their places from it.
 */
namespace Quorvane.Client.Hud;

public sealed partial class GameplayView
{
    /// <summary>
    /// Passed as the duration of messages that stay until another one, or SetMessageActive(false),
    /// takes their place.
    /// </summary>
    private const float UntilReplaced = -1;
    private const float MessageSeconds = 5;
    private const float PauseSeconds = 0.5f;
    private const float ControlsBannerSeconds = 3;
    private const float DuelIntroSeconds = 7;
    private const float ProtectBaseDelay = 5;
    private const float OuterArrowYaw = 45;
    private const float TeammatePromptDelay = 0.1f;
    private const float SpotlightDelay = 1;
    private const float SpotlightSeconds = 3;
    private const float SpotlightScale = 2;
    private const float FightMessageDelay = 0.75f;
    private const float TowerMarkersDelay = 3;

    private OnboardingData _onboardingData = null!;
    private bool _hasPlayerGround;
    private bool _hasEnemyGround;

    private void BeginLesson()
    {
        if (Onboarding.IsOnboardingStep(OnboardingStep.StartMatch))
            BeginFirstLesson();
        if (_matchType.IsTutorial1_1v1())
            BeginDuelLesson();
        // The controls come back at the end of IntroduceTeammate, so that routine has to run to
        // its end.
        if (_matchType.IsTutorial2_2v2())
            ShowControls(false);
    }

    private void BeginFirstLesson()
    {
        _joystick.Entity.SetActive(false);
        SpecialButtonView.Entity.SetActive(false);
        Onboarding.StartedFirstMatch = true;
        Say("tutorial_welcome_message", MessageSeconds, () =>
        {
            // The message may end after the view has been unbound, and the routine must not start
            // then.
            if (_isBound)
                StartRoutine(TeachMoving());
        });
    }

    /// <summary>
    /// The stick appears four seconds after the welcome message ends: 0.5 of pause, 3 of banner and
    /// 0.5 of pause. CheckDestinations removes the marker and the message once the hero arrives.
    /// </summary>
    private IEnumerable<Wait> TeachMoving()
    {
        yield return Wait.Seconds(PauseSeconds);
        UITutorialHandler.SetHoldPhoneActive(true);
        yield return Wait.Seconds(ControlsBannerSeconds);
        UITutorialHandler.SetHoldPhoneActive(false);
        yield return Wait.Seconds(PauseSeconds);

        GameplaySpecialSpawn.Create(_onboardingData.MoveTargetPosition);
        Say("tutorial_move_message", UntilReplaced);
        _joystick.Entity.SetActive(true);
        // Goes through ShowJoystickHand so that SwitchJoystickHand knows the hand is already
        // visible.
        ShowJoystickHand(true);
    }

    private void BeginDuelLesson()
    {
        GameplaySpecialSpawn.Create(_onboardingData.MoveToPlayAreaLeft2);
        // Create can return null, in which case there is nothing to turn. The two outer arrows are
        // turned by 45 degrees in opposite directions.
        GameplaySpecialSpawn.Create(_onboardingData.MoveToPlayAreaLeft3)?.Transform.TurnBy(-OuterArrowYaw);
        GameplaySpecialSpawn.Create(_onboardingData.MoveToPlayAreaRight2);
        GameplaySpecialSpawn.Create(_onboardingData.MoveToPlayAreaRight3)?.Transform.TurnBy(OuterArrowYaw);
        ShowControls(false);
        After(DuelIntroSeconds, () => ShowControls(true));
        // Tested now and not when the delay ends, so moving out within these five seconds does not
        // stop the message.
        if (!Onboarding.MoveSecondMatch)
            After(ProtectBaseDelay, () => GameplaySpecialSpawn.Create(_onboardingData.ProtectYourBaseMessage));
    }

    private IEnumerable<Wait> IntroduceTeammate()
    {
        // Needs a match referee on this machine, since the bots come from its roster.
        var bots = _matchRefereeHolder.MatchReferee!.PlayersCollection.BotsInGame;
        // Null if no bot shares the hero's team; the lesson then runs without the spotlight.
        var teammate = bots.FindLast(bot => PlayersCollection.TeamOf(bot) == Hero?.TeamType);
        EnableBots(false);
        if (teammate is not null)
        {
            // The movement controller has just been switched off, so its observers are told
            // directly that the teammate has stopped.
            foreach (var observer in teammate.All<IMovement>())
                observer.OnStopMoving();
        }

        Say("tutorial_2v2_friend", UntilReplaced);
        yield return Wait.Seconds(SpotlightDelay);

        // Tested after the wait, because the teammate or the camera may have gone in that second.
        if (teammate.IsAlive() && Camera.Main is { } camera)
        {
            // The place is worked out once and the circle does not follow, which is enough while
            // the bots are held still.
            var spot = camera.WorldToScreenPoint(teammate.Transform.Position);
            UITutorialHandler.SetCircleOverlayActive(true, spot.X, spot.Y, SpotlightScale, SpotlightScale);
        }

        yield return Wait.Seconds(SpotlightSeconds);

        UITutorialHandler.SetMessageActive(false);
        UITutorialHandler.SetCircleOverlayActive(false);
        // The bots have stood still for four seconds, 1 before the spotlight and 3 during it.
        // Leaving the routine early would keep them frozen and the controls hidden.
        EnableBots(true);
        ShowControls(true);

        void EnableBots(bool enabled)
        {
            foreach (var bot in bots)
            {
                bot.Require<MovementController>().Enabled = enabled;
                bot.Get<PlayerBotController>()?.Enabled = enabled;
            }
        }
    }

    /// <summary>Explains the first fall of each side in the 1v1 lesson.</summary>
    private void ExplainFall(bool isOwn)
    {
        // A reference to the flag of the side that fell, so setting it below changes the field
        // itself: an own fall sets _hasPlayerGround.
        ref var explained = ref isOwn ? ref _hasPlayerGround : ref _hasEnemyGround;
        // If another message is up the flag stays unset, and the next fall of that side is
        // explained instead.
        if (explained || UITutorialHandler.IsMessageActive)
            return;

        explained = true;
        Say(isOwn ? "tutorial_player_dies" : "tutorial_player_kill_enemy", MessageSeconds);
    }

    private void CountLessonPick()
    {
        // The count goes up before it is compared, so a stored 1 becomes 2 and enters the first
        // case. A result of 1, or one above 4, does nothing here.
        switch (++Onboarding.SkillsPicked)
        {
            case 2:
                Report("PickFirstSkill");
                PointToTheFight();
                break;
            case 3:
                Report("PickSecondSkill");
                break;
            case 4:
                Report("PickThirdSkill");
                break;
        }
    }

    private void PointToTheFight()
    {
        if (_matchRefereeHolder.MatchType.IsTutorial0_Onboarding())
        {
            // The old message goes at once and the new one follows after 0.75 seconds, leaving a
            // visible gap between the two.
            UITutorialHandler.SetMessageActive(false);
            After(FightMessageDelay, () => Say("tutorial_fight_message", UntilReplaced));
            return;
        }

        After(TowerMarkersDelay, () =>
        {
            GameplaySpecialSpawn.Create(_onboardingData.AttackTowersMessage);
            GameplaySpecialSpawn.Create(_onboardingData.AttackTowersArrowLeft);
            GameplaySpecialSpawn.Create(_onboardingData.AttackTowersArrowRight);
        });
    }

    private void ShowControls(bool shown)
    {
        _joystick.Entity.SetActive(shown);
        SpecialButtonView.Entity.SetActive(shown);
        _emojiJoystick.Entity.SetActive(shown);
    }

    private void Say(string key, float seconds, Action? onComplete = null) =>
        UITutorialHandler.SetMessageActive(true, Localize(key), 0, seconds, onComplete);
}
