namespace Quorvane.Client.Lobby.Main;

public sealed partial class UIPageMainLobby
{
    private const float PromptHintDelay = 0.01f;
    private const float HintDelay = 0.1f;
    private const float ChestHintDelay = 0.5f;
    private const int TrophiesPerWin = 40;
    private const float ArenaSpotlightRise = 64;
    private const float ArenaGoalSeconds = 5;
    private const float ArenaPromiseSeconds = 4;

    private static readonly Vector2 PlaySpotlight = new(2.5f, 1.5f);
    private static readonly Vector2 ArenaSpotlight = new(6, 0.7f);

    private static UITutorialHandler Overlay => ReferencesSceneMetagame.UiTutorialHandler!;

    public void OnUnlockSkillHidden() => HintAt(OnboardingStep.OpenChestPopup, ChestHintDelay, ProvideFirstChest);

    /// <summary>Points at what the chest part of the tour asks for now; used once a dialog of the tour has closed.</summary>
    public void PointTheWay()
    {
        if (Onboarding.IsOnboardingStep(OnboardingStep.UnlockChest) || Onboarding.IsOnboardingStep(OnboardingStep.OpenChest))
            PointAtLessonChest();
        else if (Onboarding.IsOnboardingStep(OnboardingStep.GoToHeroesTab))
            PointAtHeroesTab();
    }

    private static void PointAtHeroesTab() => LobbyHints.HandAtTab(ScrollRectPaged.PageType.Heroes);

    private void ScheduleOpeningHint()
    {
        HintAt(OnboardingStep.UnlockFirstHero, HintDelay, PresentFirstHero);
        HintAt(OnboardingStep.StartSecondMatch, PromptHintDelay, PointAtPlay);
        // Back from a match played while the chest was unlocking, or from a restart: the chest still waits to be opened.
        HintAt(OnboardingStep.OpenChest, ChestHintDelay, PointAtLessonChest);
        HintAt(OnboardingStep.GoToHeroesTab, HintDelay, PointAtHeroesTab);
        HintAt(OnboardingStep.UpgradeHero, HintDelay, PointAtHeroesTab);
        if (!Onboarding.OnboardedArenaSystem)
            HintAt(OnboardingStep.Completed, HintDelay, () => StartRoutine(ArenaLesson()));
    }

    /// <summary>Gives a hint a little later, if the onboarding is at its step now and has not moved on by then.</summary>
    private void HintAt(OnboardingStep step, float delay, Action hint)
    {
        if (!Onboarding.IsOnboardingStep(step))
            return;

        Tween.Delay(Entity, delay, () =>
        {
            if (Onboarding.IsOnboardingStep(step))
                hint();
        });
    }

    private void PresentFirstHero()
    {
        Onboarding.UnlockFirstHero = true;
        ReferencesSceneMetagame.UINewHeroCelebration!.Show(Heroes.SelectedHeroKey, Heroes.SelectedHeroKey, PointAtPlay);
    }

    private void PointAtPlay()
    {
        LobbyHints.HandOn(_btnRemoteServer.Entity, PlaySpotlight.X, PlaySpotlight.Y);
        Overlay.SetMessageActive(true, LobbyText.Get("tutorial_play_button"));
    }

    /// <summary>A chest opened with gems before it was unlocked leaves the lesson to unlock another, which need not be in the first slot.</summary>
    private void PointAtLessonChest()
    {
        if (Chests.MatchChests.TrueForAll(chest => chest.IsNull))
            GiveLessonChest();

        LobbyHints.HandAtLessonChest(this);
    }

    /// <summary>The tour needs a chest to point at, so an empty first slot is filled with a win's.</summary>
    private void ProvideFirstChest()
    {
        if (Chests.MatchChests[0].IsNull)
            GiveLessonChest();

        LobbyHints.HandAtLessonChest(this);
    }

    private static void GiveLessonChest()
    {
        const MatchType lesson = MatchType.Client | MatchType.Tutorial1_1v1;
        MainInitializer.ClientCollection.BattleClient.PlayerExitRoom(isWinner: true, TrophiesPerWin, lesson);
    }

    private IEnumerable<Wait> ArenaLesson()
    {
        var trophies = Heroes.PlayerTrophies;
        // Rounded up: a player one trophy short still has a win to go.
        var winsToGo = (Math.Max(0, LeagueSpanAt(trophies).Goal - trophies) + TrophiesPerWin - 1) / TrophiesPerWin;
        var panel = _panelTrophies.Transform.LocalPosition;
        Overlay.SetCircleOverlayActive(
            true, panel.X, panel.Y + ArenaSpotlightRise, ArenaSpotlight.X, ArenaSpotlight.Y, localPos: true, subject: _panelTrophies);
        Overlay.SetMessageActive(true, LobbyText.Get("tutorial_arena_unlock_1", winsToGo));

        yield return Wait.Seconds(ArenaGoalSeconds);
        Overlay.SetMessageActive(true, LobbyText.Get("tutorial_arena_unlock_2"));

        yield return Wait.Seconds(ArenaPromiseSeconds);
        Overlay.SetMessageActive(false);
        Overlay.SetCircleOverlayActive(false);
        Onboarding.OnboardedArenaSystem = true;
    }
}
