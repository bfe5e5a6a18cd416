/*
 * Follows the game from launch to its first match or the lobby, for new players, for profiles
 * prepared at a given onboarding step and after a matchmaking error. TestGame starts and drives
 * the game, and the tests then read the match type, the loaded scenes or the saved progress.
 * Clearing the data and the cover drawn over the screen are checked here too.
 */
namespace Quorvane.Client.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void ANewPlayerSeesTheBarFillAndThenTheFirstLesson()
    {
        using var game = new TestGame();
        game.World.RunUntil(() => ReferencesSceneOverscreen.IsShown, 0.1);
        var shownAt = game.World.Time.Seconds;

        game.AwaitMatch();

        // The time is measured from the moment the cover appears, so it spans the filling of the
        // bar and the start of the match.
        Assert.InRange(game.World.Time.Seconds - shownAt, 1.45, 1.6);
        Assert.Equal(MatchType.Client | MatchType.Tutorial0_Onboarding, GameCore.Instance.MatchType);
        Assert.False(Scenes.IsLoaded(SceneLoader.NameSceneMetagame));
    }

    [Theory]
    [InlineData(OnboardingStep.ShowMainMenu)]
    [InlineData(OnboardingStep.ShowMainMenu2)]
    public void ShowingTheLobbyFinishesTheStepsThatWaitForIt(OnboardingStep step)
    {
        using var game = TestGame.At(step);

        Assert.True(TestGame.IsInLobby);
        Assert.True(ManagerGame.Persistence.MetaOnboarding.IsOnboardingStepGreaterThan(step));
    }

    /// <summary>
    /// Each league adds 256 to the match type: 66, then 66 + 256 = 322, then 66 + 512 = 578.
    /// </summary>
    [Theory]
    [InlineData(0, 66)]
    [InlineData(1, 322)]
    [InlineData(2, 578)]
    public void AMatchmakingErrorLeadsToOneBotMatchAndThenBackToTheLobby(int league, int matchType)
    {
        using var game = TestGame.Veteran(new GameOptions { Prepare = documents => documents.HeroData.League = league });
        var caches = MainInitializer.CacheCollection;

        // Has to be set before the restart, which reads it while choosing where to go. The restart
        // also builds new caches, so the old collection is kept for comparison.
        MainInitializer.AfterMatchMakingError = true;
        MainInitializer.Restart();
        game.AwaitMatch();

        Assert.Equal(matchType, (int)GameCore.Instance.MatchType);
        Assert.NotSame(caches, MainInitializer.CacheCollection);

        // Leaving the match must lead to the lobby, which shows that the error does not cause a
        // second bot match.
        ReferencesSceneMain.MatchFactory.UnloadScene(Shell.Presentation.ReloadClient);
        game.AwaitLobby();
    }

    /// <summary>
    /// One link lies directly in the data folder and one in a subfolder, because a recursive delete
    /// that followed either would destroy the letter outside. The subfolder itself must go.
    /// </summary>
    [Fact]
    public void ClearingStartsANewPlayerAndTouchesNothingOutsideTheGamesFolder()
    {
        using var game = TestGame.Veteran();
        // Read beforehand, since the reload replaces the cache that holds the ID.
        var (own, playerId) = (game.World.DataDirectory, MainInitializer.CacheCollection.PlayerCache.ID);
        var outside = Directory.CreateDirectory(Path.Combine(own, "..", "letters")).FullName;
        File.WriteAllText(Path.Combine(outside, "letter.txt"), "mine");
        var nested = Directory.CreateDirectory(Path.Combine(own, "cache")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(own, "link"), outside);
        Directory.CreateSymbolicLink(Path.Combine(nested, "link"), outside);

        MainInitializer.ClearAndReload();
        game.AwaitMatch();

        Assert.True(GameCore.Instance.MatchType.IsTutorial0_Onboarding());
        Assert.NotEqual(playerId, MainInitializer.CacheCollection.PlayerCache.ID);
        Assert.False(Directory.Exists(nested));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(outside, "letter.txt")));
    }

    [Fact]
    public void APreparedProfileStandsAtEveryStepInTurn()
    {
        foreach (var step in Enum.GetValues<OnboardingStep>())
        {
            // Disposed at the end of each pass, so every step starts from a game of its own.
            using var game = new TestGame(new GameOptions { Step = step });
            Assert.Equal(step, ManagerGame.Persistence.MetaOnboarding.CurrentOnboardingStep);
        }
    }

    [Fact]
    public void ThePlainCoverFadesInAndOut()
    {
        using var game = TestGame.Veteran();
        var isCovered = false;

        ReferencesSceneOverscreen.ShowImageOverscreen(new Color(0, 0, 0, 0), () => isCovered = true);
        // Long enough for the fade to end, at which point the callback must have run.
        game.World.Run(0.2);
        Assert.True(isCovered && ReferencesSceneOverscreen.IsShown);

        ReferencesSceneOverscreen.HideImageOverscreen();
        game.World.Run(0.2);
        Assert.False(ReferencesSceneOverscreen.IsShown);
    }
}
