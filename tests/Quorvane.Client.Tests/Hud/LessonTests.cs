namespace Quorvane.Client.Tests.Hud;

/// <summary>The three lessons, played with the keyboard and the mouse alone. Any logged error fails them.</summary>
public sealed class LessonTests
{
    private const MatchType Duel = MatchType.Client | MatchType.Tutorial1_1v1;
    private const MatchType Duo = MatchType.Client | MatchType.Local | MatchType.Tutorial2_2v2 | MatchType.Duo | MatchType.Arena2;

    public static TheoryData<string, string> StarterHeroes => new() { { "A", "en_US" }, { "B", "pt_BR" }, { "C", "en_US" } };

    private static MetaOnboarding Onboarding => ManagerGame.Persistence.MetaOnboarding;

    [Theory]
    [MemberData(nameof(StarterHeroes))]
    public void TheFirstLessonIsWonByDoingWhatItSays(string group, string language)
    {
        using var game = TestGame.At(OnboardingStep.StartMatch, new GameOptions { TestGroup = group, Language = language });
        var player = new MatchPlayer(game.World);

        player.PlayToTheEnd(limitSeconds: 120);
        game.AwaitLobby();

        AssertSaid(player, "welcome_message", "move_message", "attack_message", "fight_message", "powerful_ability", "congratulation");
        Assert.True(Onboarding.IsOnboardingStepGreaterThan(OnboardingStep.ConfirmVictoryScreen));
        Assert.Equal((1, 40), (Onboarding.MatchVictories, MainInitializer.CacheCollection.HeroCache.PlayerTrophies));
        Assert.Empty(GameplaySpecialSpawn.GameplaySpecialSpawns);
    }

    [Theory]
    [MemberData(nameof(StarterHeroes))]
    public void TheDuelLessonGoesThroughEveryStep(string group, string language)
    {
        using var game = StartDuel(new GameOptions { TestGroup = group, Language = language });
        var player = new MatchPlayer(game.World);
        var steps = new HashSet<OnboardingStep>();
        player.Watching = () => steps.Add(Onboarding.CurrentOnboardingStep);

        player.PlayToTheEnd(limitSeconds: 240);
        game.AwaitLobby();

        AssertSaid(player, "player_kill_enemy");
        Assert.Superset(
            new HashSet<OnboardingStep>
            {
                OnboardingStep.MoveSecondMatch, OnboardingStep.DefendTowerFromMinions, OnboardingStep.DefendTowerFromHero,
                OnboardingStep.AttackTower, OnboardingStep.AttackNexus,
            },
            steps);
        Assert.True(Onboarding.IsOnboardingStepGreaterThan(OnboardingStep.WinSecondMatch));
    }

    [Theory]
    [MemberData(nameof(StarterHeroes))]
    public void TheDuoLessonIntroducesTheTeammateAndIsWon(string group, string language)
    {
        using var game = TestGame.Veteran(new GameOptions { TestGroup = group, Language = language });
        Onboarding.Onboarded2v2 = false;
        game.StartLocalMatch(Duo);
        var player = new MatchPlayer(game.World);

        player.PlayUntil(() => game.World.Shows("Teammate/Perk1"), limitSeconds: 60);
        player.PlayToTheEnd();
        game.AwaitLobby();

        AssertSaid(player, "2v2_friend");
        Assert.True(Onboarding.Onboarded2v2);
    }

    [Fact]
    public void WhileTheSpecialIsAskedForNothingMovesAndTheAimingStickCountsAsTheButton()
    {
        using var game = TestGame.At(OnboardingStep.StartMatch);
        new MatchPlayer(game.World).PlayUntil(() => game.World.Shows("Special/Highlight"));
        game.World.Run(1);
        var position = MatchPlayer.Hero!.Transform.Position;

        Keyboard.Press(Key.S);
        game.World.Run(1);
        Assert.Equal(position, MatchPlayer.Hero.Transform.Position);

        game.World.TapAt(game.World.FindUi("AimStick").Rect.ScreenCenter());
        game.World.RunUntil(() => Onboarding.KillEnemyHero);
    }

    [Theory]
    [InlineData(true, OnboardingStep.ShowMainMenu2)]
    [InlineData(false, OnboardingStep.StartSecondMatch)]
    public void TheDuelLessonEndsWithAnyWinAndStartsOverAfterALoss(bool won, OnboardingStep next)
    {
        using var game = StartDuel(new GameOptions());
        game.World.Run(1);

        HudMatch.DestroyStructures(won ? TeamType.Team2 : TeamType.Team1, game.World);
        game.World.RunUntil(() => game.World.Shows("EndScreen/Continue"));

        Assert.Equal(next, Onboarding.CurrentOnboardingStep);
        Assert.Contains(won ? "+40" : "0", game.World.VisibleTexts());
    }

    private static TestGame StartDuel(GameOptions options)
    {
        var game = TestGame.At(OnboardingStep.StartSecondMatch, options);
        Onboarding.StartedSecondMatch = true;
        game.StartLocalMatch(Duel);
        return game;
    }

    private static void AssertSaid(MatchPlayer player, params string[] prompts) =>
        Assert.All(prompts, prompt => Assert.Contains(ManagerGame.Localization.GetLocalizedString("tutorial_" + prompt), player.TextsSeen));
}
