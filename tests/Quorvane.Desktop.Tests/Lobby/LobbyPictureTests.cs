using Quorvane.Desktop.Tests.Painting;

namespace Quorvane.Desktop.Tests.Lobby;

public sealed class LobbyPictureTests
{
    [Theory]
    [InlineData("en_US")]
    [InlineData("pt_BR")]
    public void TheMainPageAndItsDialogsReadWell(string language)
    {
        using var game = TestGame.At(OnboardingStep.Completed, new GameOptions { Language = language });
        var world = game.World;
        var board = ScriptedLeaderboard.Install();
        Look("arena-lesson");
        Look("main", afterSeconds: 10);

        Open("Main/Options", "settings");
        world.PressKey(Key.Escape);

        Open("Header/Name", "name");
        world.Type("Zé");
        Open("ChooseName/Panel/Select", "name-refused");
        world.PressKey(Key.Escape);

        Open("Main/Ranking", "ranking-loading");
        board.AnswerTop(100);
        board.AnswerPlayer(42);
        Look("ranking");
        world.PressKey(Key.Escape);

        Open("Main/Skills", "skill-road");
        world.PressKey(Key.Escape);

        ReferencesSceneMetagame.HandleAttemptToSpendGems(500, null, null);
        Look("gem-shortage");
        world.PressKey(Key.Escape);

        for (var win = 0; win < 3; win++)
            MainInitializer.ClientCollection.BattleClient.PlayerExitRoom(isWinner: true, 40, MatchType.Client);

        Look("promotion", afterSeconds: 2.6);
        world.Run(3);
        Open("Main/Play", "slots-full");
        world.PressKey(Key.Escape);

        ReferencesSceneMetagame.MatchmakingView.Show();
        Look("matchmaking", afterSeconds: 0.9);

        void Open(string button, string picture)
        {
            world.Run(0.5);
            world.Tap(button);
            Look(picture);
        }

        void Look(string picture, double afterSeconds = 0.7)
        {
            world.Run(afterSeconds);
            UiSnapshot.Save($"lobby-{picture}-{language}");
            Assert.Empty(TextAudit.Problems());
            Assert.DoesNotContain(world.VisibleTexts(), text => text.Contains('_') || text.Contains('{'));
        }
    }

    [Fact]
    public void TheTourPointsTheWay()
    {
        using var game = TestGame.At(OnboardingStep.ShowMainMenu2);
        var pictured = new HashSet<OnboardingStep>();
        new Newcomer(game) { Watching = TakePicture }.FollowPromptsTo(OnboardingStep.Completed);

        Assert.Equal(OnboardingStep.Completed - OnboardingStep.OpenChestPopup, pictured.Count);

        void TakePicture()
        {
            if (game.World.Shows("Tutorial/Hand") && pictured.Add(Newcomer.Step))
                Screenshot.Save($"lobby-tour-{pictured.Count}-{Newcomer.Step}");
        }
    }
}
