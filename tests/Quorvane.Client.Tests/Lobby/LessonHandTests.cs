namespace Quorvane.Client.Tests.Lobby;

/// <summary>The lobby lesson's hand is on what the player must press next, or it is hidden: never on something covered or empty.</summary>
public sealed class LessonHandTests
{
    private const int MostTaps = 12;
    private const double SettleSeconds = 1;

    /// <summary>A lesson step, the thing its hand points at, and a dialog the player opens over it on their own.</summary>
    public static TheoryData<OnboardingStep, string, string> DialogsOverTheHand
    {
        get
        {
            var data = new TheoryData<OnboardingStep, string, string>();
            foreach (var (step, target) in new[]
                     {
                         (OnboardingStep.StartSecondMatch, "Main/Play"),
                         (OnboardingStep.OpenChestPopup, "Slot0"),
                         (OnboardingStep.GoToHeroesTab, "HeroesTab"),
                     })
            {
                foreach (var dialog in new[] { "Main/Options", "Main/Skills", "Main/Ranking", "gem-shortage" })
                    data.Add(step, target, dialog);
            }

            return data;
        }
    }

    private const string Balloon = "Tutorial/BalloonLayer";
    private const string Spotlight = "Tutorial/Spot";

    private static Entity Hand => ReferencesSceneMetagame.UiTutorialHandler!.Entity.FindChild("Hand")!;

    /// <summary>
    /// The first chest opened with gems instead of unlocked: the lesson goes on to unlock the chest in the second slot, and
    /// unlocking it finishes the chest steps, which were done out of order, so that the heroes tab is next.
    /// </summary>
    [Fact]
    public void AChestOpenedWithGemsLeavesTheHandOffItsScreensAndThenOnTheChestStillToUnlock()
    {
        using var game = TourAt(OnboardingStep.UnlockChest, handOn: "StartUnlock");
        var world = game.World;
        world.Tap("Idle/OpenNow");
        SeeTheRewardsThrough(world);

        Assert.Equal(OnboardingStep.UnlockChest, Newcomer.Step);
        Assert.True(MainInitializer.CacheCollection.ChestCache.MatchChests[0].IsNull);
        AssertHandOn(world, "Slot1");
        TapAndSettle(world, "Slot1");
        AssertHandOn(world, "StartUnlock");

        TapAndSettle(world, "StartUnlock");
        Assert.Equal(OnboardingStep.GoToHeroesTab, Newcomer.Step);
        AssertHandOn(world, "HeroesTab");

        world.RunUntil(() => world.VisibleTexts().Contains("Open!"));
        world.Tap("Slot1");
        SeeTheRewardsThrough(world);
        AssertHandOn(world, "HeroesTab");
    }

    /// <summary>A chest opened while the hand shows the way to the heroes tab, which the chest's screens cover.</summary>
    [Fact]
    public void AChestOpenedAheadOfTheLessonHidesItsHandUntilTheLobbyShowsAgain()
    {
        using var game = TourAt(OnboardingStep.GoToHeroesTab, handOn: "HeroesTab");
        TapAndSettle(game.World, "Slot1");
        Assert.False(game.World.Shows("Tutorial/Hand"));

        game.World.Tap("Idle/OpenNow");
        SeeTheRewardsThrough(game.World);
        AssertHandOn(game.World, "HeroesTab");
    }

    [Fact]
    public void TheChestsScreensShowNoHandUntilTheRewardsAskToBeCollected()
    {
        using var game = TestGame.At(OnboardingStep.ShowMainMenu2);
        new Newcomer(game).FollowPromptsTo(OnboardingStep.ConfirmReward);
        SeeTheRewardsThrough(game.World, isCollectTheLesson: true);
        AssertHandOn(game.World, "HeroesTab");
    }

    /// <summary>A hero's own page hides the footer, and with it the main tab that the last step asks for.</summary>
    [Fact]
    public void AfterTheUpgradeTheHandLeadsBackToTheMainTabThroughTheHerosPage()
    {
        using var game = TourAt(OnboardingStep.GoToMainTab, handOn: "Detail/Back");
        TapAndSettle(game.World, "Detail/Back");
        AssertHandOn(game.World, "MainTab");
    }

    [Theory]
    [MemberData(nameof(DialogsOverTheHand))]
    public void ADialogOverTheHandHidesItUntilItIsClosed(OnboardingStep step, string target, string dialog)
    {
        using var game = TestGame.At(step);
        var world = game.World;
        ScriptedLeaderboard.Install();
        world.Run(SettleSeconds);
        AssertHandOn(world, target);
        var saysWhatToPress = world.Shows(Balloon);

        if (dialog == "gem-shortage")
            ReferencesSceneMetagame.HandleAttemptToSpendGems(500, null, null);
        else
            world.Tap(dialog);
        world.Run(SettleSeconds);
        Assert.False(world.Shows("Tutorial/Hand"), $"The hand shows over {dialog}.");
        Assert.False(world.Shows(Balloon), $"The lesson's balloon shows over {dialog}.");

        world.GoBack();
        world.Run(SettleSeconds);
        AssertHandOn(world, target);
        Assert.Equal(saysWhatToPress, world.Shows(Balloon));
    }

    /// <summary>The last lesson shows where the trophies lead with a spotlight and two balloons, which a dialog opened meanwhile must not wear.</summary>
    [Theory]
    [InlineData("Main/Options")]
    [InlineData("Main/Ranking")]
    public void TheArenaLessonStandsAsideWhileADialogCoversTheTrophies(string dialog)
    {
        using var game = TestGame.At(OnboardingStep.Completed);
        var world = game.World;
        ScriptedLeaderboard.Install();
        world.Run(SettleSeconds);
        Assert.True(world.Shows(Balloon) && world.Shows(Spotlight), "The arena lesson has not begun.");

        TapAndSettle(world, dialog);
        Assert.False(world.Shows(Balloon), $"The arena lesson's balloon shows over {dialog}.");
        Assert.False(world.Shows(Spotlight), $"The arena lesson's spotlight shows over {dialog}.");

        world.GoBack();
        world.Run(SettleSeconds);
        Assert.True(world.Shows(Balloon) && world.Shows(Spotlight), "The arena lesson did not come back.");
    }

    /// <summary>The balloon that says what to press goes with the hand, off the screen with the page that holds it and back.</summary>
    [Fact]
    public void TheBalloonThatGoesWithTheHandLeavesWithItsPageAndComesBack()
    {
        using var game = TestGame.At(OnboardingStep.StartSecondMatch);
        game.World.Run(SettleSeconds);
        Assert.True(game.World.Shows(Balloon), "No balloon says to press play.");
        TapAndSettle(game.World, "HeroesTab");
        Assert.False(game.World.Shows("Tutorial/Hand"), "The hand points at the play button of a page that has gone.");
        Assert.False(game.World.Shows(Balloon), "The balloon asks to press a play button that the heroes page hides.");
        TapAndSettle(game.World, "MainTab");
        AssertHandOn(game.World, "Main/Play");
        Assert.True(game.World.Shows(Balloon), "The balloon did not come back with the hand.");
    }

    /// <summary>Every step of the lobby tour, pressed in a hurry: twice at once where the hand points, or then Escape at once.</summary>
    public static TheoryData<OnboardingStep, bool> HurriedPresses
    {
        get
        {
            var data = new TheoryData<OnboardingStep, bool>();
            foreach (var step in FirstRunTests.TourSteps)
            {
                data.Add(step, false);
                data.Add(step, true);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(HurriedPresses))]
    public void AHurriedPressLeavesAHandOnWhatToPressNext(OnboardingStep step, bool thenEscape)
    {
        using var game = TestGame.At(OnboardingStep.ShowMainMenu2);
        new Newcomer(game).FollowPromptsTo(step);
        for (var taps = 0; Newcomer.IsCelebrating && taps < MostTaps; taps++)
            TapAndSettle(game.World, "Celebration");
        game.World.Run(SettleSeconds);
        Assert.True(game.World.Shows("Tutorial/Hand"), $"No hand at {step}.");

        var pointedAt = Hand.Transform.Position.XY;
        Pointers.Press(Pointers.Mouse, pointedAt);
        Pointers.Release(Pointers.Mouse, pointedAt);
        if (thenEscape)
            Keyboard.Press(Key.Escape);
        else
            Pointers.Press(Pointers.Mouse, pointedAt);
        game.World.Frames(1);
        Keyboard.Release(Key.Escape);
        Pointers.Release(Pointers.Mouse, pointedAt);
        game.World.Run(SettleSeconds);
        Assert.False(Scenes.IsLoaded(SceneLoader.NameSceneGameplay), $"A second press at {step} went through to Play.");

        new Newcomer(game).FollowPromptsTo(OnboardingStep.Completed);
    }

    /// <summary>
    /// Each celebration of the tour (the chest's, the new hero's) tapped away twice at once: every step still comes in its
    /// turn, and in no frame does the hand show on something gone, covered or empty, nor rest beside a target that has
    /// moved, as a dialog's button does while the dialog grows in.
    /// </summary>
    [Fact]
    public void CelebrationsDoubleTappedAwaySkipNoStepAndLeaveNoHandOnNothing()
    {
        using var game = TestGame.At(OnboardingStep.ShowMainMenu2);
        var world = game.World;
        var steps = new List<OnboardingStep>();
        var faults = new List<string>();
        world.AfterEachFrame = () =>
        {
            if (steps.Count == 0 || steps[^1] != Newcomer.Step)
                steps.Add(Newcomer.Step);
            if (!TestGame.IsInLobby || !world.Shows("Tutorial/Hand"))
                return;

            var target = ReferencesSceneMetagame.UiTutorialHandler!.HandTarget;
            if (target is null || !HitTest.Reaches(target.Rect.ScreenCenter(), target))
                faults.Add($"At {Newcomer.Step} the hand shows for {target?.Name ?? "nothing"}, which a press would not reach.");
            else if (world.Shows("Tutorial/Hand/Circle/Hole") && Vector2.Distance(Hand.Transform.Position.XY, target.Rect.ScreenCenter()) > 1)
                faults.Add($"At {Newcomer.Step} the hand rests beside {target.Name}, which has moved.");
        };

        new Newcomer(game) { DoubleTapsCelebrations = true }.FollowPromptsTo(OnboardingStep.Completed);
        world.AfterEachFrame = null;

        Assert.Empty(faults.Distinct());
        var tour = FirstRunTests.TourSteps.Cast<object[]>().Select(row => (OnboardingStep)row[0]).ToList();
        Assert.Equal(tour, steps.Where(tour.Contains));
    }

    /// <summary>The chest left unlocking while the player was away, in a match or out of the game, waits to be opened.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackInTheLobbyTheHandIsOnTheChestStillToOpen(bool afterAMatch)
    {
        using var game = TourAt(OnboardingStep.OpenChest, handOn: "Slot0");
        if (afterAMatch)
        {
            var player = new Newcomer(game);
            player.PressPlay();
            player.PlayMatch();
        }
        else
            game.Relaunch(secondsAway: 60);
        game.AwaitLobby();
        game.World.Run(SettleSeconds);

        Assert.Equal(OnboardingStep.OpenChest, Newcomer.Step);
        AssertHandOn(game.World, "Slot0");
    }

    /// <summary>Another page turned to takes what the hand points at off the screen, and the hand with it, until it is turned back.</summary>
    [Theory]
    [InlineData(OnboardingStep.StartSecondMatch, "Main/Play", "ShopTab")]
    [InlineData(OnboardingStep.OpenChestPopup, "Slot0", "ShopTab")]
    [InlineData(OnboardingStep.OpenChestPopup, "Slot0", "HeroesTab")]
    public void TheHandLeavesWithItsPageAndComesBackWithIt(OnboardingStep step, string target, string elsewhere)
    {
        using var game = TestGame.At(step);
        var world = game.World;
        world.Run(SettleSeconds);
        AssertHandOn(world, target);

        TapAndSettle(world, elsewhere);
        Assert.False(world.Shows("Tutorial/Hand"), $"The hand stays on the screen while {target} has gone with its page.");

        TapAndSettle(world, "MainTab");
        AssertHandOn(world, target);
    }

    /// <summary>A second dialog over the tour's own: the hand stands aside until the top one is closed, then returns.</summary>
    [Fact]
    public void ADialogOverTheChestsDialogHidesTheHandUntilItIsClosed()
    {
        using var game = TourAt(OnboardingStep.UnlockChest, handOn: "StartUnlock");
        ReferencesSceneMetagame.HandleAttemptToSpendGems(500, null, null);
        game.World.Run(SettleSeconds);
        Assert.False(game.World.Shows("Tutorial/Hand"), "The hand shows over the dialog on top.");

        game.World.GoBack();
        game.World.Run(SettleSeconds);
        AssertHandOn(game.World, "StartUnlock");
    }

    /// <summary>A player who has followed the tour from its start to the step, and sees its hand on the given thing.</summary>
    private static TestGame TourAt(OnboardingStep step, string handOn)
    {
        var game = TestGame.At(OnboardingStep.ShowMainMenu2);
        try
        {
            new Newcomer(game).FollowPromptsTo(step);
            game.World.Run(SettleSeconds);
            AssertHandOn(game.World, handOn);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void TapAndSettle(TestWorld world, string path)
    {
        world.Tap(path);
        world.Run(SettleSeconds);
    }

    /// <summary>
    /// Taps through the chest's celebration and its rewards, and finds no hand on the celebration's screens and, unless the
    /// lesson asks to collect them, none on the rewards either.
    /// </summary>
    private static void SeeTheRewardsThrough(TestWorld world, bool isCollectTheLesson = false)
    {
        world.Run(SettleSeconds);
        for (var taps = 0; !world.Shows("Rewards/Panel/Confirm") && taps < MostTaps; taps++)
        {
            Assert.True(Newcomer.IsCelebrating, $"Neither a celebration nor the rewards show: {string.Join(" | ", world.VisibleTexts())}");
            Assert.False(world.Shows("Tutorial/Hand"), "The hand shows over the celebration.");
            world.TapAt(Screen.Size / 2);
            world.Run(SettleSeconds);
        }

        world.Run(SettleSeconds);
        if (isCollectTheLesson)
            AssertHandOn(world, "Rewards/Panel/Confirm");
        else
            Assert.False(world.Shows("Tutorial/Hand"), "The hand shows over the rewards.");
        world.Tap("Rewards/Panel/Confirm");
        world.Run(SettleSeconds);
    }

    private static void AssertHandOn(TestWorld world, string path)
    {
        Assert.True(world.Shows("Tutorial/Hand"), $"No hand points at {path}.");
        var target = world.FindUi(path);
        var hand = Hand.Transform.Position.XY;
        Assert.Equal(target.Rect.ScreenCenter(), hand);
        Assert.True(HitTest.Reaches(hand, target), $"A press at the hand lands on {HitTest.At(hand)?.Name ?? "nothing"}, not {path}.");
    }
}
