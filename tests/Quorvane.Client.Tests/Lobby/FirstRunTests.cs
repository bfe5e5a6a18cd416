/*
 * Follows a scripted Newcomer through onboarding, from the first lesson to the second league, and
 * interrupts it by quitting or by Escape. FollowPromptsTo plays until the given step is reached,
 * so a test picks its point of interruption by step and then asks the same driver to carry on to
 * Completed. The comparisons and the loop over steps depend on the declared order of
 * OnboardingStep. Games are disposed within each test, because the caches and the persistence read
 * here are static.
 */
namespace Quorvane.Client.Tests.Lobby;

public sealed class FirstRunTests
{
    /// <summary>
    /// Bounds the climb to the second league, so that a player who stops gaining trophies fails the
    /// test instead of looping on.
    /// </summary>
    private const int MostMatches = 12;
    private const int FinishedMatchesSeed = 4;
    /// <summary>
    /// Bounds the taps on a celebration that does not close.
    /// </summary>
    private const int MostCelebrationTaps = 6;

    /// <summary>The steps of the lobby tour, from the first chest to the main tab.</summary>
    public static TheoryData<OnboardingStep> TourSteps =>
    [
        OnboardingStep.OpenChestPopup,
        OnboardingStep.UnlockChest,
        OnboardingStep.OpenChest,
        OnboardingStep.ConfirmReward,
        OnboardingStep.GoToHeroesTab,
        OnboardingStep.UpgradeHero,
        OnboardingStep.GoToMainTab,
    ];

    private static MetaHeroCache Heroes => MainInitializer.CacheCollection.HeroCache;

    private static MetaOnboarding Onboarding => ManagerGame.Persistence.MetaOnboarding;

    [Theory]
    [InlineData("A", "en_US")]
    [InlineData("B", "pt_BR")]
    [InlineData("C", "en_US")]
    public void ThePromptsAloneLeadANewPlayerToTheSecondLeagueAndItsLesson(string testGroup, string language)
    {
        // A seed whose matches the scripted newcomer finishes: with some, a match of bots and newcomer lasts past the limit.
        using var game = new TestGame(new GameOptions { TestGroup = testGroup, Language = language, Seed = FinishedMatchesSeed });
        var player = new Newcomer(game);

        player.FollowPromptsTo(OnboardingStep.Completed);
        game.World.Run(2);
        Assert.Equal((80, 2), (Heroes.PlayerTrophies, Heroes.GetSelectedHero().LevelForUI));
        Assert.False(game.World.Shows("Tutorial/Hand"));
        Assert.True(game.World.Shows("Header/Name/Badge"));
        // The camera's skew belongs to the first lesson's match, and must be back at zero in the
        // lobby.
        Assert.Equal(0, ShaderGlobals.Values.GetFloat(Camera.SkewIntensity));

        for (var matches = 0; Heroes.League < 2 && matches < MostMatches; matches++)
        {
            player.PressPlay();
            player.PlayMatch();
        }

        // The loop also ends when its matches run out, so the league is checked by itself.
        Assert.Equal(2, Heroes.League);
        Assert.True(Onboarding.OnboardedArenaSystem);
        player.PressPlay();
        // Read between PressPlay and PlayMatch, while the match and its referee are in the world.
        Assert.Equal((MatchType)2658, World.Find<MatchReferee>()!.MatchType);
        player.PlayMatch();
        Assert.True(Onboarding.Onboarded2v2);
    }

    [Fact]
    public void QuittingAtAnyStepOfTheLessonsLeadsBackToTheirStart()
    {
        // Walks the enum by its numeric order; a step inserted between the two ends is covered
        // without a change here.
        for (var step = OnboardingStep.StartMatch; step <= OnboardingStep.ShowMainMenu2; step++)
        {
            using var game = new TestGame(new GameOptions { Step = step });
            game.Relaunch();
            game.World.Run(1);

            // Steps up to WinFirstMatch restart inside the match, at MoveFirstTime or earlier. The
            // later ones restart in the lobby, where a hand must show what to press.
            var isInFirstLesson = step <= OnboardingStep.WinFirstMatch;
            Assert.Equal(isInFirstLesson, TestGame.IsInMatch);
            Assert.Equal(isInFirstLesson, ShaderGlobals.Values.GetFloat(Camera.SkewIntensity) > 0);
            Assert.True(isInFirstLesson ? Newcomer.Step <= OnboardingStep.MoveFirstTime : game.World.Shows("Tutorial/Hand"), $"{step}");
        }
    }

    [Theory]
    [MemberData(nameof(TourSteps))]
    public void TheLobbyTourCanBeFinishedAfterQuitting(OnboardingStep step)
    {
        using var game = TestGame.At(OnboardingStep.ShowMainMenu2);
        new Newcomer(game).FollowPromptsTo(step);

        game.Relaunch(secondsAway: 60);
        // Unlike the lessons above, the tour keeps its step across a relaunch.
        Assert.Equal(step, Newcomer.Step);
        // The new Newcomer falls back on DoTheObvious where no prompt shows; without it the steps
        // that show no hand after a relaunch would stall.
        new Newcomer(game) { Unprompted = () => DoTheObvious(game.World) }.FollowPromptsTo(OnboardingStep.Completed);
    }

    /// <summary>A dialog of the tour closed by Escape, as by its cross, leaves a prompt to go on by.</summary>
    [Theory]
    [MemberData(nameof(TourSteps))]
    public void TheLobbyTourCanBeFinishedAfterEscape(OnboardingStep step)
    {
        using var game = TestGame.At(OnboardingStep.ShowMainMenu2);
        var player = new Newcomer(game);
        player.FollowPromptsTo(step);
        // A celebration still playing is tapped away first, so that Escape meets the screen behind
        // it.
        for (var taps = 0; Newcomer.IsCelebrating && taps < MostCelebrationTaps; taps++)
        {
            game.World.Tap("Celebration");
            game.World.Run(1.2);
        }

        game.World.Run(1);
        game.World.GoBack();
        player.FollowPromptsTo(OnboardingStep.Completed);
    }

    /// <summary>The steps that show no hand after a relaunch, which take what a player would do anyway.</summary>
    private static void DoTheObvious(TestWorld world)
    {
        // Takes the first filled slot, or null when none is filled; the property pattern below
        // rejects null as well, so Id is read only from a chest that exists.
        var chest = MainInitializer.CacheCollection.ChestCache.MatchChests.Find(chest => !chest.IsNull);
        // In the second condition the `or` joins the two steps inside the pattern, so the chest
        // check applies to both. A chest that is counting down is left alone. Otherwise the
        // popup's button is pressed if it is open, or else the slot: a chest with Id 0 gives
        // "Slot0".
        if (Newcomer.Step == OnboardingStep.GoToMainTab)
            world.Tap("MainTab");
        else if (Newcomer.Step is OnboardingStep.OpenChest or OnboardingStep.ConfirmReward && chest is { IsUnlocking: false })
            world.Tap(ReferencesSceneMetagame.ChestPopupViewController!.IsVisible() ? "StartUnlock" : $"Slot{chest.Id}");
    }
}
