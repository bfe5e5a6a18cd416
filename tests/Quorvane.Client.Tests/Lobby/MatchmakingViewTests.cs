/*
 * Checks which match the play button or the matchmaking view leads to, and how the view recovers
 * from errors. The tests that end in a match wait in AwaitKickOff before they read the match type
 * from the referee, which exists only once a match is loaded. The last test ends back in a fresh
 * lobby instead.
 */
namespace Quorvane.Client.Tests.Lobby;

public sealed class MatchmakingViewTests
{
    private static MatchType RunningMatchType => World.Find<MatchReferee>()!.MatchType;

    [Theory]
    [InlineData(OnboardingStep.StartSecondMatch, 40, 274)]
    [InlineData(OnboardingStep.Completed, 80, 322)]
    [InlineData(OnboardingStep.Completed, 200, 2658)]
    public void PlayStartsTheMatchThatIsDueAndUnloadsTheLobby(OnboardingStep step, int trophies, int matchType)
    {
        using var game = TestGame.At(step, LobbyDriver.WithTrophies(trophies));
        game.World.Tap("Main/Play");

        AwaitKickOff(game);
        Assert.Equal((MatchType)matchType, RunningMatchType);
    }

    [Fact]
    public void WithoutAMatchmakerPlayStartsAMatchAgainstBots()
    {
        using var game = TestGame.Veteran();
        game.World.Tap("Main/Play");

        AwaitKickOff(game);
        Assert.Equal((MatchType)2626, RunningMatchType);
    }

    [Fact]
    public void AConnectionLostWhileTheMatchLoadsEndsInAMatchAgainstBots()
    {
        using var game = TestGame.Veteran();
        var view = ReferencesSceneMetagame.MatchmakingView;
        view.Show();
        view.RequestLocalServerMatch(MatchType.Duo);
        // The request is already under way, so this loss must fall back to a match, not return the
        // player to the lobby.
        view.OnNetworkClientError(GameNetworkClient.DisconnectedError);

        AwaitKickOff(game);
        Assert.Equal((MatchType)578, RunningMatchType);
    }

    [Fact]
    public void AnErrorBeforeAnyMatchStartsTheClientOverOnceThePlayerAgrees()
    {
        using var game = TestGame.Veteran();
        var view = ReferencesSceneMetagame.MatchmakingView;
        view.Show();
        view.OnError("no route", isNetworkClientError: false);
        game.World.Run(1);
        // Nothing restarts until the button is pressed, even after a second.
        Assert.True(view.IsAlive());

        ReferencesSceneMetagame.PopupGenericMessage!.HandleButtonPressedA();

        // The lobby scene was loaded all along, so the old view's end is what proves the restart.
        game.World.RunUntil(() => !view.IsAlive() && Scenes.IsLoaded(SceneLoader.NameSceneMetagame));
    }

    private static void AwaitKickOff(TestGame game)
    {
        // Both conditions are needed, as the referee could be running while the lobby is still
        // loaded. A missing referee counts as not yet running.
        game.World.RunUntil(
            () => !Scenes.IsLoaded(SceneLoader.NameSceneMetagame) && World.Find<MatchReferee>()?.State == MatchState.Running);
        Assert.True(ReferencesSceneGameplay.Canvas.Enabled);
    }
}
