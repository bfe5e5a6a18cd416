/*
 * Plays the tutorial matches with MatchPlayer acting for the player, then checks the prompts it
 * saw and the progress stored in MetaOnboarding. Each test prepares a profile at the step it
 * needs, starts or awaits the match, and plays on to the lobby or to the state in question. Two
 * tests step into the fight through HudMatch to reach a precise health value or a certain result.
 */
namespace Quorvane.Client.Tests.Hud;

/// <summary>The three lessons, played with the keyboard and the mouse alone. Any logged error fails them.</summary>
public sealed class LessonTests
{
    private const MatchType Duel = MatchType.Client | MatchType.Tutorial1_1v1;

    /// <summary>
    /// Pairs of test group and language. Each group is played once, and group B also covers the
    /// Portuguese texts.
    /// </summary>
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
        // One victory and 40 trophies: the win must be recorded once and start from an empty
        // record.
        Assert.Equal((1, 40), (Onboarding.MatchVictories, MainInitializer.CacheCollection.HeroCache.PlayerTrophies));
        // The list is static, so a marker left in it would outlive the match.
        Assert.Empty(GameplaySpecialSpawn.GameplaySpecialSpawns);
    }

    [Theory]
    [MemberData(nameof(StarterHeroes))]
    public void TheDuelLessonGoesThroughEveryStep(string group, string language)
    {
        using var game = StartDuel(new GameOptions { TestGroup = group, Language = language });
        var player = new MatchPlayer(game.World);
        var steps = new HashSet<OnboardingStep>();
        // The current step is overwritten as the lesson advances, so each value is collected while
        // playing.
        player.Watching = () => steps.Add(Onboarding.CurrentOnboardingStep);

        player.PlayToTheEnd(limitSeconds: 240);
        game.AwaitLobby();

        AssertSaid(player, "player_kill_enemy");
        // The first argument is the required set. Further steps may occur, and the order is not
        // checked.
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
        // Cleared so that the lesson has still to be completed; finishing it must set the flag
        // again.
        Onboarding.Onboarded2v2 = false;
        game.StartLocalMatch(HudMatch.Duo | MatchType.Tutorial2_2v2);
        var player = new MatchPlayer(game.World);

        player.PlayUntil(() => game.World.Shows("Teammate/Portrait"), limitSeconds: 1);
        player.PlayToTheEnd();
        game.AwaitLobby();

        AssertSaid(player, "2v2_friend");
        Assert.True(Onboarding.Onboarded2v2);
    }

    [Theory]
    [MemberData(nameof(StarterHeroes))]
    public void TheSpecialThatIsAskedForHoldsTheHeroStillAndWinsEvenWithItsBackTurned(string group, string language)
    {
        using var game = TestGame.At(OnboardingStep.StartMatch, new GameOptions { TestGroup = group, Language = language });
        var world = game.World;
        var player = new MatchPlayer(world);
        player.PlayUntil(() => Onboarding.SpawnedEnemyBot);
        var trainer = HudMatch.Enemy.Require<HealthController>();
        player.PlayUntil(() => !trainer.IsFullHp);

        // Held down until the end, so that the hero walks away with its back to the trainer.
        Keyboard.Press(Key.S);
        world.Run(0.5);
        // Leaves the trainer just under 30% health. With a maximum of 1000 and 900 left, the
        // damage is 900 - 300 + 1 = 601, which leaves 299.
        HudMatch.Strike(trainer.Entity, damage: trainer.CurrentHealth - trainer.MaxHealth * 3 / 10 + 1);
        world.Run(1);
        var position = HudMatch.Hero.Transform.Position;
        world.Run(1);
        // S is still pressed, so an unchanged position means that the prompt is holding the hero
        // in place.
        Assert.Equal(position, HudMatch.Hero.Transform.Position);

        // For now the aiming stick counts as the button.
        world.TapAt(world.FindUi("AimStick").Rect.ScreenCenter());
        world.RunUntil(() => Onboarding.KillEnemyHero, limitSeconds: 4);
        Assert.True(Onboarding.UsedSpecial);
    }

    /// <summary>
    /// A win moves on to the next menu step and shows +40; a loss returns to the start of the same
    /// lesson and shows 0.
    /// </summary>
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

    /// <summary>
    /// Puts the profile at the second lesson and marks it as started before the match begins. The
    /// caller must dispose of the returned game.
    /// </summary>
    private static TestGame StartDuel(GameOptions options)
    {
        var game = TestGame.At(OnboardingStep.StartSecondMatch, options);
        Onboarding.StartedSecondMatch = true;
        game.StartLocalMatch(Duel);
        return game;
    }

    /// <summary>
    /// Takes the keys without their "tutorial_" prefix and looks them up in the current language,
    /// so a Portuguese run is compared with Portuguese texts. It must run while the game still
    /// exists.
    /// </summary>
    private static void AssertSaid(MatchPlayer player, params string[] prompts) =>
        Assert.All(prompts, prompt => Assert.Contains(ManagerGame.Localization.GetLocalizedString("tutorial_" + prompt), player.TextsSeen));
}
