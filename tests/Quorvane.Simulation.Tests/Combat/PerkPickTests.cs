/*
 * Tests the perk rules directly on the server's objects, without a client's input in between.
 * Grant gives the hero a level and spends it at once for each perk named, leaving the number of
 * unspent levels as it was. The tests then examine the store, or the components that carry a
 * perk's effect, such as the poison and standing-still ones. Time passes only through the match's
 * ticks or its world's run.
 */
namespace Quorvane.Simulation.Tests.Combat;

public sealed class PerkPickTests
{
    /// <summary>
    /// The cases include two perks joined in one value and a perk the hero already has, which Grant
    /// gave it just before.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData((int)(StoreSkillTrait.Poison | StoreSkillTrait.LifeSteal))]
    [InlineData((int)StoreSkillTrait.Freezes)]
    public void AForgedOrRepeatedPickSpendsNothing(int trait)
    {
        using var match = TestMatch.Duel("adc", "tank");
        var store = Grant(match.Hero, StoreSkillTrait.Freezes);

        store.EarnSkillTrait((StoreSkillTrait)trait);

        // Grant leaves one level unspent. A refused pick must neither use it up nor alter the
        // record of earned perks.
        Assert.Equal(1, store.LevelsToUpgrade);
        Assert.Equal(new StoreSkillEarnedData(1, (int)StoreSkillTrait.Freezes), store.EarnedSkills);
    }

    [Fact]
    public void OffersNeverRunOutAndNeverRepeatAOnceOnlyPerk()
    {
        using var match = TestMatch.Host();
        var onceOnly = GameCore.Config.StoreSkillDatas.Where(perk => !perk.CanHaveMany).Select(perk => perk.Trait);

        // With every once-only perk owned, the offers must still hold three different perks that
        // can be taken again.
        var offers = Grant(match.Hero, [.. onceOnly]).GetNextPossibleSkills();

        Assert.Equal(3, offers.Distinct().Count(perk => perk.CanHaveMany));
    }

    [Fact]
    public void RepeatedHealthPicksAddUpRatherThanCompound()
    {
        using var match = TestMatch.Duel("adc", "tank");
        var health = match.Hero.Require<HealthController>();
        var before = health.MaxHealth;

        Grant(match.Hero, StoreSkillTrait.MultiplyHealth, StoreSkillTrait.MultiplyHealth);

        // Two picks of 35% add up to 1.7 times the base, where compounding would give about 1.82.
        // The small margins allow for rounding on each pick.
        Assert.InRange(health.MaxHealth, before * 1.7 - 1, before * 1.7 + 3);
    }

    [Fact]
    public void PoisonBitesThirteenTimesAndNeverKills()
    {
        using var match = TestMatch.Duel("adc", "tank");
        var (health, poison) = (match.Hero.Require<HealthController>(), match.Hero.Require<PoisonDamageApplier>());
        // Automatic healing would blur the exact sum of the bites.
        match.Hero.Require<AutoHealController>().Enabled = false;

        poison.SchedulePoison(13);
        // Poison scheduled again while it is running does not stack: the total is still 13 bites,
        // not 26.
        poison.SchedulePoison(13);
        match.Ticks(90);
        // A bite takes 1% of maximum health with the fraction dropped. The cast is applied to the
        // single bite, before multiplying by 13.
        Assert.Equal(health.MaxHealth - 13 * (int)(health.MaxHealth * 0.01f), health.CurrentHealth);

        // Leaves 20 health, less than thirteen bites would take, so the poison has to stop short
        // at 1.
        health.TakeDamage(health.CurrentHealth - 20, null, ChangeHealthOrigin.Unknown);
        poison.SchedulePoison(13);
        match.Ticks(90);
        Assert.Equal(1, health.CurrentHealth);
    }

    [Fact]
    public void StandingStillForThreeSecondsGivesTheFullBonuses()
    {
        using var match = TestMatch.Duel("adc", "tank");
        Grant(match.Hero, StoreSkillTrait.StillIncreaseArmor, StoreSkillTrait.StillIncreaseAttack);
        var attack = match.Hero.Require<StandingStillIncreaseAttack>();
        match.World.Run(3.5f);

        Assert.Equal(35, match.Hero.Require<StandingStillIncreaseArmor>().ReduceDamage(100, ChangeHealthOrigin.Unknown));
        Assert.Equal(280, attack.AmplifyDamage(100, match.HeroOf(TeamType.Team2), new HitData()));
        // The hero itself as target gets no bonus, unlike the hero of the other team above.
        Assert.Equal(100, attack.AmplifyDamage(100, match.Hero, new HitData()));
    }

    /// <summary>
    /// Each level is gained just before it is spent, so any number of perks can be given. Traits
    /// are taken in the order passed.
    /// </summary>
    private static StoreSkillController Grant(Entity hero, params StoreSkillTrait[] traits)
    {
        var store = hero.Require<StoreSkillController>();
        foreach (var trait in traits)
        {
            store.GainLevelsToUpgrade();
            store.EarnSkillTrait(trait);
        }

        return store;
    }
}
