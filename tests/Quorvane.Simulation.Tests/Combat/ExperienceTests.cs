/*
 * Covers how experience is dropped, shared, held back while a hero is down and turned into levels,
 * along with meta level scaling and match statistics. Each test stages its own skirmish, changes
 * health, positions or experience directly, and then reads orbs, profiles or the heroes' logs.
 * Expected amounts come from the loaded experience tables where the test depends on them.
 */
namespace Quorvane.Simulation.Tests.Combat;

public sealed class ExperienceTests
{
    private static ExperienceData Tables => GameCore.Config.ExperienceData;

    /// <summary>
    /// Both limits are inclusive: a helper still shares at distance 10, and after 60 ticks on the
    /// ground.
    /// </summary>
    [Theory]
    [InlineData(10f, 0, true)]
    [InlineData(10.01f, 0, false)]
    [InlineData(5f, 60, true)]
    [InlineData(5f, 61, false)]
    public void TheKillerSharesTheDropWithEnemiesWhoAreNearAndStoodRecently(float distance, int ticksDown, bool shares)
    {
        using var fight = new Skirmish("adc", "adc", "adc", "adc");
        var (victim, killer, helper) = (fight.Blue, fight.Red, fight.Heroes[3]);
        if (ticksDown > 0)
        {
            helper.Hurt(short.MaxValue);
            fight.Ticks(ticksDown);
        }

        victim.Entity.Transform.Position = Vector3.Zero;
        helper.Entity.Transform.Position = new Vector3(0f, 0f, distance);
        // The killer stands 30 away, far beyond the helper's limit, and still gets its share.
        killer.Entity.Transform.Position = new Vector3(0f, 0f, 30f);
        victim.Hurt(short.MaxValue, killer);

        var worth = Tables.PlayerXpDropAmountPerLevel[0];
        // Each of the two gets 62.5 percent, rounded up, so together they receive more than a lone
        // killer. A drop worth 100 would give 63 each.
        var share = (int)MathF.Ceiling(worth * 0.625f);
        Assert.Equal(shares ? [share, share] : [worth], Skirmish.Orbs.Select(orb => orb.XpAmount));
    }

    [Fact]
    public void ExperienceEarnedWhileDownIsPaidOnceAtEachRevival()
    {
        using var fight = new Skirmish();
        var hero = fight.Blue;
        // The total stays at 0 and then at 30 until the revival. Paying the first 30 again would
        // make the second total 80.
        foreach (var (earned, total) in new[] { (30, 30), (20, 50) })
        {
            hero.Hurt(short.MaxValue);
            hero.Player.EarnXp(earned);
            Assert.Equal(total - earned, hero.Player.PlayerProfile.TotalXp);

            fight.Until(() => !hero.Health.IsDead());
            Assert.Equal(total, hero.Player.PlayerProfile.TotalXp);
        }
    }

    [Fact]
    public void TwoLevelsAtOnceAreOneStepOfStats()
    {
        using var fight = new Skirmish();
        var hero = fight.Blue;
        hero.Health.SetMaxHealth(1000);

        hero.Player.EarnXp(Tables.PlayerXpToLevelUp[0] + Tables.PlayerXpToLevelUp[1]);

        // The log holds 2 alone, so the hero is told of the level it reached and not of the one it
        // passed.
        Assert.Equal([2], hero.Log.Levels);
        Assert.Equal(1111, hero.Health.MaxHealth);
    }

    [Fact]
    public void AnOrbWhoseHeroHasLeftDisappears()
    {
        using var fight = new Skirmish();
        ExperienceDropController.Drop(new Vector3(0f, 0f, 15f), TeamType.Team1, 10, fight.Blue.NetId);
        fight.Ticks(3);
        // The orb must be seen to exist first, or its absence at the end would prove nothing.
        Assert.Single(Skirmish.Orbs);

        fight.Match.Referee.RemovePlayer(fight.Blue.Entity);
        ServerSpawnController.UnSpawn(fight.Blue.Entity);
        fight.Ticks(2);

        Assert.Empty(Skirmish.Orbs);
    }

    [Fact]
    public void MetaLevelsScaleInSinglePrecision()
    {
        using var fight = new Skirmish();
        var hero = fight.Blue.Player;
        var stats = HeroBaseStats.Of(hero.CharacterObject, MatchType.None);
        hero.PlayerProfile.HeroMetaLevel = 2;

        hero.ResetCharacterObject();
        // The second reset shows that scaling starts again from the base stats; if it stacked, the
        // power would exceed 1.21.
        hero.ResetCharacterObject();

        Assert.Equal(1.21f, hero.Power);
        Assert.Equal(GameplayUtils.CalcHeroAttribute(stats.Health, 2), fight.Blue.Health.MaxHealth);
        Assert.Equal(GameplayUtils.CalcHeroAttribute(stats.Damage, 2), fight.Blue.Attack.Damage);
    }

    [Fact]
    public void StatisticsCountKillsStillnessAndDistance()
    {
        using var fight = new Skirmish("adc", "tank");
        var stats = fight.Blue.Entity.Require<PlayerStatsController>();
        // Subtracted later, so that distance covered before the test does not count.
        var ranBefore = stats.MillesRan;
        fight.Ticks(40);
        fight.Blue.MoveTo(0f, -4.5f);
        fight.Ticks(5);

        fight.Red.Hurt(short.MaxValue, fight.Blue);

        Assert.Equal((2, 3), (stats.SecondsStandStill, stats.MillesRan - ranBefore));
        Assert.Equal((1, 1), (stats.Kills, stats.KillsRealPlayers));
        Assert.Equal("||tank", Assert.Single(stats.KillsData).ToString());
        // The hero is the third field, and whatever follows it is ignored.
        Assert.Equal("tank", new PlayerStatsKillData("a|b|tank|rest|more").OtherCharID);
    }
}
