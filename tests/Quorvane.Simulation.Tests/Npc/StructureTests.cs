/*
 * Tests towers and nexuses: the shield, scaling at the start, growth per wave, rewards, the space
 * they block and what remote clients learn of them. Damage is read from the structure's
 * AutoAttackController through DamageOf, and unscaled health from the prototype of its template.
 * Most scaling checks compare two structures or a structure with its prototype, so they hold when
 * the configured stats change.
 */
namespace Quorvane.Simulation.Tests.Npc;

public sealed class StructureTests
{
    [Fact]
    public void TheNexusTakesNoDamageWhileATowerStands()
    {
        using var match = Arrangements.Quiet();
        var nexus = match.NexusOf(TeamType.Team2);
        // The nexus is tested before each kill, so it must hold out until the last tower is down.
        foreach (var tower in match.TowersOf(TeamType.Team2))
        {
            nexus.Hurt(100);
            Assert.True(nexus.Health().IsFullHp);
            TestMatch.Kill(tower);
        }

        nexus.Hurt(100);

        Assert.Equal(nexus.Health().MaxHealth - 100, nexus.Health().CurrentHealth);
        // Losing towers lifts the shield of that team alone.
        Assert.True(match.NexusOf(TeamType.Team1).Require<NexusController>().IsShieldEnabled);
    }

    [Theory]
    [InlineData(MatchType.None, 1)]
    [InlineData(MatchType.Duo, 2)]
    public void AStructureScalesWithItsTeamsBestHeroAndDoublesInTeamMatches(MatchType mode, int healthFactor)
    {
        using var match = TestMatch.Dedicated(mode);
        // Only the first player has a hero level. In a duo its partner stays at 0, so the tower
        // must follow the best hero rather than the average.
        for (var player = 0; player < match.Referee.MaxPlayers; player++)
            match.Join($"player-{player}", heroLevel: player == 0 ? 5 : 0);
        match.RunUntilPlay();

        var (veteran, novice) = (match.TowersOf(TeamType.Team1)[0], match.TowersOf(TeamType.Team2)[0]);
        var health = veteran.Template!.Prototype.Health().MaxHealth;
        Assert.Equal(health * healthFactor, novice.Health().MaxHealth);
        // Level 5 adds five tenths, hence the factor of 3 / 2. The team factor applies to both
        // sides, but only to health.
        Assert.Equal(health * 3 / 2 * healthFactor, veteran.Health().MaxHealth);
        Assert.Equal(Math.Ceiling(DamageOf(novice) * 1.5), DamageOf(veteran));
    }

    [Fact]
    public void OnlyThePupilsEnemyTakesTheLessonsStats()
    {
        using var match = TestMatch.Host(mode: MatchType.Tutorial2_2v2 | MatchType.Duo | MatchType.Arena2);
        var lesson = GameCore.Config.OnboardingData(GameCore.Instance.MatchType);
        var (own, enemy) = (match.NexusOf(TeamType.Team1), match.NexusOf(TeamType.Team2));

        Assert.Equal((lesson.EnemyNexusHealth2, lesson.EnemyNexusDamage2), (enemy.Health().MaxHealth, DamageOf(enemy)));
        Assert.Equal(lesson.EnemyTowerDamage2, DamageOf(match.TowersOf(TeamType.Team2)[0]));
        var unscaled = own.Template!.Prototype.Health().MaxHealth;
        // The pupil's own nexus scales by its meta level as in a normal match.
        Assert.Equal(GameplayUtils.CalcHeroAttribute(unscaled, own.Require<NexusController>().MetaLevel), own.Health().MaxHealth);
    }

    [Theory]
    [InlineData(49, 49)]
    [InlineData(100, 114)]
    [InlineData(32000, short.MaxValue)]
    public void EachWaveAddsTwoPercentToTheDamageOfTheNexusAndItsTowers(short damage, int afterSevenWaves)
    {
        using var match = Arrangements.Quiet();
        Entity[] structures = [match.NexusOf(TeamType.Team1), .. match.TowersOf(TeamType.Team1)];
        foreach (var structure in structures)
            structure.Require<AutoAttackController>().SetupData(damage, range: 1, knockback: 0, cooldown: 1);

        for (var wave = 1; wave <= 7; wave++)
            structures[0].Require<NexusController>().OnWaveSpawned(wave);

        Assert.All(structures, structure => Assert.Equal(afterSevenWaves, DamageOf(structure)));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 0.625)]
    public void AFallenTowerRewardsEveryEnemyHeroWhereverItIs(int heroes, double share)
    {
        using var match = Arrangements.Quiet(heroes);

        // No killer is named and no hero is moved, so the reward can't depend on a last hit or on
        // distance.
        TestMatch.Kill(match.TowersOf(TeamType.Team2)[0]);

        var reward = (int)Math.Ceiling(GameCore.Config.ExperienceData.TowerAmount * share);
        // Rewards go to heroes 0 and 2, the tower's enemies. Two earners get 0.625 of the amount
        // each, one gets it whole.
        Assert.Equal(new[] { reward, 0, reward, 0 }[..heroes], match.CollectExperience());
    }

    [Fact]
    public void PathsLeadRoundStructures()
    {
        using var match = Arrangements.Quiet();

        Assert.All(Here.All<StructureController>(), structure =>
            Assert.False(Pathfinding.TryFindNearest(structure.Transform.Position, structure.Radius + 0.49f, out _)));
    }

    [Fact]
    public void ARemoteClientLearnsEveryUnitsHealthWithoutAWarning()
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated, new MatchOptions { Mode = MatchType.Duo });
        match.RunUntil(() => Here.All<JungleMinionController>().Count > 0);
        // Gives the last spawns time to reach the client.
        match.Run(0.5);

        // The same query runs once in each world. Sorting by NetId lines the two lists up.
        var healths = () => Here.All<HealthController>().OrderBy(health => health.NetId).Select(health => health.MaxHealth).ToList();
        Assert.Equal(match.Server.Get(healths), match.Client.Get(healths));
        Assert.DoesNotContain(match.Client.Get(() => WorldHandle.Resident.Warnings.ToList()), line => line.StartsWith("[Server]"));
    }

    private static int DamageOf(Entity structure) => structure.Require<AutoAttackController>().Damage;
}
