/*
 * Checks which controller, strategy and hero a bot is given, and how the tutorial bots behave once
 * they are brought on. Most tests host a match of the wanted mode and inspect the first bot of its
 * roster; the tutorial ones wake that bot with Awaken and then run the world until its decision
 * changes. The name list is checked on its own, in a bare world.
 */
using Quorvane.Simulation.Tests.Npc;

namespace Quorvane.Simulation.Tests.Bots;

public sealed class BotKindTests
{
    [Theory]
    [InlineData(MatchType.None, typeof(FoxBotController))]
    [InlineData(MatchType.Tutorial0_Onboarding, typeof(OnboardingGuardBotController))]
    [InlineData(MatchType.Tutorial1_1v1, typeof(SecondOnboardingBotController))]
    [InlineData(MatchType.Tutorial2_2v2 | MatchType.Duo, typeof(FoxBotController))]
    public void EachKindOfMatchGetsItsKindOfBot(MatchType mode, Type kind)
    {
        using var match = TestMatch.Host(mode: mode);

        Assert.NotEmpty(match.Roster.BotsInGame);
        Assert.All(match.Roster.BotsInGame, bot => Assert.IsType(kind, bot.Require<PlayerBotController>()));
    }

    [Theory]
    [InlineData(-1, BotStrategy.Onboarding)]
    [InlineData(int.MaxValue, BotStrategy.Master)]
    public void TrophiesPickTheStrategy(int trophies, BotStrategy strategy)
    {
        using var match = TestMatch.Host();
        var bot = match.Roster.BotsInGame[0];

        new BotControllerFactory(GameCore.Instance.CurrentRuleset.BotsConfigObject).SetBotProfileConfig(bot, trophies);

        Assert.Equal(strategy, bot.Require<PlayerBotController>().Strategy);
    }

    [Theory]
    [InlineData(6, 74, "adc", 1)]
    [InlineData(75, 109, "assassin", 0)]
    [InlineData(110, 144, "tank", 0)]
    [InlineData(145, 179, "shaman", 1)]
    public void NewPlayersMeetTheHeroesOneAtATime(int lowestScore, int highestScore, string hero, int metaLevel)
    {
        using var match = TestMatch.Dedicated();

        // A bot's score can differ from the one asked for, so 60 are spawned and split by whether
        // their score falls within the band.
        var profiles = Enumerable.Range(0, 60)
            .Select(_ => PlayersCollection.ProfileOf(match.Referee.SpawnerServer.SpawnBot(lowestScore, 0, 9, TeamType.Team1)))
            .ToLookup(profile => profile.Score >= lowestScore && profile.Score <= highestScore);

        // Comparing with a single pair also fails when no score fell within the band, since the
        // distinct list would then be empty.
        Assert.Equal([(hero, metaLevel)], profiles[true].Select(profile => (profile.CharacterKey, profile.HeroMetaLevel)).Distinct());
        // The reverse check: outside its band this hero must not turn up at this meta level. A
        // lookup without such a group yields an empty sequence, which passes.
        Assert.DoesNotContain(profiles[false], profile => (profile.CharacterKey, profile.HeroMetaLevel) == (hero, metaLevel));
    }

    [Fact]
    public void TheGuardRunsPastThePupil()
    {
        using var match = TestMatch.Host(mode: MatchType.Tutorial0_Onboarding);
        var guard = Awaken(match);

        match.World.RunUntil(() => guard.Decision == BotDecision.TryToKillEnemyPlayer);

        var (pupil, goal) = (match.Hero.Transform.Position, guard.Entity.Require<PathFindingController>().TargetPosition);
        // A negative dot product puts the goal on the far side of the pupil. With the pupil at 0,
        // the guard at 5 and the goal at -2, it is -10.
        Assert.True(Vector3.Dot(goal - pupil, guard.Transform.Position - pupil) < 0);
    }

    [Fact]
    public void TheDuelBotGoesForATowerHitsBackWhenHurtAndStandsStillOnceTheTowerIsGone()
    {
        using var match = TestMatch.Host(mode: MatchType.Tutorial1_1v1);
        var bot = Awaken(match);
        match.World.RunUntil(() => bot.Decision == BotDecision.TryToKillTowers);

        // The hero is passed as the attacker, so that the bot has someone to turn on.
        bot.Entity.Hurt(100, match.Hero);
        match.World.RunUntil(() => bot.Decision == BotDecision.TryToKillEnemyPlayer, limitSeconds: 1);

        match.TowersOf(TeamType.Team1).ForEach(tower => TestMatch.Kill(tower));
        match.World.Run(6);
        Assert.Equal(BotDecision.StayStill, bot.Decision);
    }

    [Fact]
    public void ThereAre2159ShortAndDifferentNames()
    {
        using var world = new TestWorld();
        var names = Assets.Load<BotNames>(nameof(BotNames)).Names;

        // Equal totals with and without duplicates prove that no name occurs twice.
        Assert.Equal((2159, 2159), (names.Count, names.Distinct().Count()));
        Assert.All(names, name => Assert.InRange(name.Length, 3, 14));
        Assert.Contains(RandomNameUtil.GetRandomName(), names);
    }

    /// <summary>Brings on the bot that a lesson keeps for later.</summary>
    private static PlayerBotController Awaken(TestMatch match)
    {
        var bot = match.Roster.BotsInGame[0];
        bot.SetActive(true);
        return bot.Require<PlayerBotController>();
    }
}
