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

    /// <summary>The window sizes that the lessons are pictured at: a phone's shape, and a wide desktop window.</summary>
    public static TheoryData<string, int, int> Windows => new()
    {
        { "en_US", 414, 810 },
        { "en_US", 1280, 900 },
        { "pt_BR", 414, 810 },
        { "pt_BR", 1280, 900 },
    };

    /// <summary>The first lesson's won match goes straight to the lobby with no end screen, so this step lasts no frame.</summary>
    private const OnboardingStep PassedWithinAFrame = OnboardingStep.ConfirmVictoryScreen;

    /// <summary>
    /// From a fresh profile through both lesson matches and the lobby tour, pictures of every step: its first frame; in a
    /// match a second after it began; in the lobby the first look at a reward screen, and the last look at the hand before the
    /// press that ends the step.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheLessonsPointTheWay(string language, int width, int height)
    {
        const double SettledSeconds = 1;
        const int FinishedMatchesSeed = 4;
        using var game = new TestGame(new GameOptions { Language = language, Seed = FinishedMatchesSeed });
        var seen = new Dictionary<OnboardingStep, double>();
        var (settled, celebrated) = (new HashSet<OnboardingStep>(), new HashSet<OnboardingStep>());
        game.World.AfterEachFrame = () =>
        {
            if (seen.TryAdd(Newcomer.Step, Clock.RealTime))
                Save(Newcomer.Step, "begins");
        };
        new Newcomer(game) { Watching = TakePicture }.FollowPromptsTo(OnboardingStep.Completed);
        game.World.AfterEachFrame = null;

        Assert.Equal(Enum.GetValues<OnboardingStep>().Except([PassedWithinAFrame]), seen.Keys.Order());

        void TakePicture()
        {
            var step = Newcomer.Step;
            if (!TestGame.IsInLobby)
            {
                if (Clock.RealTime - seen[step] >= SettledSeconds && settled.Add(step))
                    Save(step, "settled");
            }
            else if (Newcomer.IsCelebrating)
            {
                if (celebrated.Add(step))
                    Save(step, "reward");
            }
            else if (game.World.Shows("Tutorial/Hand"))
            {
                Save(step, "hand");
            }
        }

        void Save(OnboardingStep step, string moment) => Screenshot.SaveWindow(
            $"lessons-{language}-{width}x{height}-{(int)step:00}-{step}-{moment}", width, height);
    }
}
