/*
 * Drives the tutorial matches by setting the onboarding step in memory and checks what appears in
 * the arena in response. Each test hosts a match, uses Reach to hold one step for a tick and then
 * go on to the next, and inspects the minions and the opposing bot. Progress flags such as
 * KillFirstMinions are read back from the same Shell.Onboarding object.
 */
namespace Quorvane.Simulation.Tests.Match;

/// <summary>What the lessons' referee stages as the stored onboarding step moves on.</summary>
public sealed class LessonScriptTests
{
    /// <summary>
    /// The near pair of dummies stands at plus and minus nearX, which is 3 in the tank row and 4 in
    /// the others; the far pair stands at 4 in each row.
    /// </summary>
    [Theory]
    [InlineData("adc", "shaman", 4)]
    [InlineData("shaman", "adc", 4)]
    [InlineData("tank", "shaman", 3)]
    public void TheFirstLessonSetsUpFourHarmlessDummiesForThePupil(string pupil, string trainer, float nearX)
    {
        using var match = TestMatch.Host(pupil, MatchType.Tutorial0_Onboarding);
        var bot = match.Roster.BotsInGame[0];
        Assert.Equal((trainer, 0), (PlayersCollection.ProfileOf(bot).CharacterKey, PlayersCollection.ProfileOf(bot).TotalXp));
        Assert.DoesNotContain(bot, match.Roster.AllInGamePlayers.FindAll(hero => hero.IsActive));

        var dummies = Reach(match, OnboardingStep.SpawnFirstMinions, OnboardingStep.KillFirstMinions);
        var places = dummies.ConvertAll(dummy => dummy.Transform.Position);
        // Two seconds in which a live minion could walk or hit; unchanged places and a pupil at
        // full health show that these do neither.
        match.World.Run(2);

        Assert.Equal(
            [(nearX, 10.8f), (-nearX, 10.8f), (4, 18.8f), (-4, 18.8f)],
            places.Select(place => (MathF.Round(place.X, 2), MathF.Round(place.Z, 2))));
        Assert.Equal(places, dummies.Select(dummy => dummy.Transform.Position));
        Assert.True(match.Hero.Require<HealthController>().IsFullHp);
        Assert.All(dummies, dummy => Assert.Equal(TeamType.Team2, PlayersCollection.TeamOf(dummy)));

        dummies.ForEach(dummy => TestMatch.Kill(dummy, match.Hero));
        Assert.True(Shell.Onboarding.KillFirstMinions);
    }

    [Fact]
    public void TheDuelLessonSendsRaidersBluntsTheTowersAndLaterGivesThePupilAWave()
    {
        using var match = TestMatch.Host("adc", MatchType.Tutorial1_1v1);
        var bot = match.Roster.BotsInGame[0];
        Assert.True(match.Hero.Require<HealthController>().CantDie);

        var raiders = Reach(match, OnboardingStep.SpawnMinionsSecondMatch, OnboardingStep.DefendTowerFromMinions);
        Assert.Equal(3, raiders.Count);
        Assert.All(raiders.Select(raider => raider.Require<MinionController>().MinionProfile), profile => Assert.Equal(
            (TeamType.Team2, MinionType.Ranged, (short)1, 25f), (profile.TeamType, profile.Type, profile.Damage, profile.TargetingRange)));
        Assert.All(match.Roster.TowersInGame, tower => Assert.Equal(1, tower.Require<AutoAttackController>().Damage));

        Reach(match, OnboardingStep.SpawnHeroToAttackTower, OnboardingStep.DefendTowerFromHero);
        // A second has already passed inside Reach and the bot is still out; it enters during the
        // next one.
        Assert.False(bot.IsActive);
        match.World.Run(1);
        Assert.True(bot.IsActive);
        Assert.True(Shell.Onboarding.SpawnedHeroToAttackTower);

        // Reach answers whatever minions the roster holds, so raiders still alive are taken out to
        // leave the new wave.
        var wave = Reach(match, OnboardingStep.AttackTower, OnboardingStep.AttackNexus).FindAll(minion => !raiders.Contains(minion));
        Assert.Equal(6, wave.Count);
        Assert.All(wave, minion =>
            Assert.Equal((TeamType.Team1, 360), (PlayersCollection.TeamOf(minion), minion.Require<HealthController>().MaxHealth)));
    }

    /// <summary>Holds a step for one tick, moves on as the stored record would once its flag is set, and answers the lane minions.</summary>
    private static List<Entity> Reach(TestMatch match, OnboardingStep step, OnboardingStep next)
    {
        var onboarding = (InMemoryOnboarding)Shell.Onboarding;
        onboarding.CurrentOnboardingStep = step;
        match.Ticks(1);
        onboarding.CurrentOnboardingStep = next;
        match.World.Run(1);
        // A copy, so a list kept by a test does not change as the roster does.
        return [.. match.Roster.MinionsInGame];
    }
}
