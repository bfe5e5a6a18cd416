/*
 * Pins combat numbers at the points where rounding decides them: hero attributes, healing, damage,
 * cooldowns and durations. Most tests start a Skirmish whose tune callback overwrites a skill
 * value, then step the match tick by tick and compare exact integers. A tick is 50 ms, so 3000 ms
 * is 60 ticks. Several tests check the tick just before a change as well as the change itself, so
 * an error of one tick fails them.
 */
namespace Quorvane.Simulation.Tests.Combat;

/// <summary>Results that change if a step is taken in double precision, in another order or with another rounding.</summary>
public sealed class RoundingTests
{
    private const InventorySlotType Slot = InventorySlotType.Special;

    /// <summary>
    /// Each level compounds ten percent and the result is rounded up: 25 at level 2 is 25 × 1.1 ×
    /// 1.1 = 30.25, so 31. The row giving 110 guards precision, because 100 × 1.1 in double lands
    /// just above 110 and would round up to 111.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(100, 1, 110)]
    [InlineData(100, 2, 121)]
    [InlineData(25, 2, 31)]
    public void MetaLevelsRoundUp(int baseValue, int metaLevel, int scaled) =>
        Assert.Equal(scaled, GameplayUtils.CalcHeroAttribute(baseValue, metaLevel));

    /// <summary>
    /// The heal is rounded up to a multiple of ten: 5.1 percent of 1000 is 51, so 60. The 160 fits
    /// a share multiplied by a tenth of the health in single precision, where 0.15f × 100 lands
    /// just above 15 while 0.05f × 100 is exactly 5. A delay of 3001 ms needs a 61st tick.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 3000, 50, 60)]
    [InlineData(0.051f, 3001, 60, 61)]
    [InlineData(0.15f, 3000, 160, 60)]
    public void AutoHealRoundsItsShareAndItsDelayUp(float share, short delay, int healed, int delayTicks)
    {
        using var fight = new Skirmish(() =>
        {
            Skill("PassiveAutoHeal").FloatValues[NetworkDataType.Heal] = [share];
            Skill("PassiveAutoHeal").ShortValues[NetworkDataType.StartDelay] = [delay];
        });
        fight.Blue.Health.SetMaxHealth(1000);
        fight.Blue.Hurt(500);

        // Nothing may be healed after the full delay has passed; the heal arrives on the following
        // tick.
        fight.Ticks(delayTicks);
        Assert.Equal(500, fight.Blue.HealthLost);
        fight.Ticks(1);
        Assert.Equal(500 - healed, fight.Blue.HealthLost);
    }

    [Fact]
    public void ABuffUndoneByDivisionCanLoseAPointOfDamage()
    {
        using var fight = new Skirmish(() => Skill("PassiveAdc").FloatValues[NetworkDataType.DamageMultiplier] = [1.5f], "adc", "adc");
        fight.Blue.Attack.SetupData(55, 4f, 0f, 1f);
        fight.Blue.Attack.ToggleAttack(true);

        fight.Until(() => fight.Red.Log.Hits.Count == 5);

        // The fourth hit is 55 × 1.5 = 82.5, cut to 82. Dividing that by 1.5 gives 54.67, cut to
        // 54, so the fifth hit doesn't return to 55.
        Assert.Equal([55, 55, 55, 82, 54], fight.Red.Log.Hits.Select(hit => hit.Damage));
    }

    /// <summary>
    /// Here the part tick is dropped: 990 ms is 19.8 ticks and counts as 19.
    /// </summary>
    [Theory]
    [InlineData(130, 2)]
    [InlineData(990, 19)]
    [InlineData(3000, 60)]
    public void APassivesTimesAreCutToWholeTicks(short cooldown, int ticks)
    {
        using var fight = new Skirmish(() => Skill("PassiveShaman").ShortValues[NetworkDataType.Cooldown] = [cooldown], "shaman", "adc");

        // Running for two periods leaves at least two totems to compare, and the gap between the
        // last two is free of any delay before the first.
        fight.Ticks(2 * ticks);

        var starts = World.FindAll<AreaEffectOverTimeController>().Select(totem => totem.StartTick).ToList();
        Assert.Equal(ticks, starts[^1] - starts[^2]);
    }

    [Fact]
    public void APiercingShotKeepsSevenTenthsAtEachHit()
    {
        using var fight = new Skirmish();
        var profile = new MinionProfile(0, 0, 0, TeamType.Team2, MinionType.Melee, 1, 1, 1, 1, maxHealth: 1000);
        // The logs are listed in the order the shot meets their owners: Red at z 1.5, then the
        // minions at 5 and 10. From z -1.5, a range of 14 reaches 12.5, past them all.
        var logs = new[] { 5f, 10f }
            .Select(z => fight.Match.Referee.SpawnerServer.SpawnMinion(profile, new Vector3(0f, 0f, z)).Add<CombatLog>())
            .Prepend(fight.Red.Log)
            .ToList();
        foreach (var minion in World.FindAll<MinionController>().ToArray())
            minion.Enabled = false;

        fight.Fire(fight.Blue, p => p with { HasPierce = true, MaxDistance = 14f });
        fight.Ticks(15);

        // Each hit passes on seven tenths: 100, 70, 49. Assert.Single also fails if a target is
        // hit twice.
        Assert.Equal([100, 70, 49], logs.Select(log => Assert.Single(log.Hits).Damage));
    }

    /// <summary>
    /// The rows fit a quarter of the damage: 36 gives 9, below ten, and heals nothing, while 37
    /// gives 9.25, rounded up to 10.
    /// </summary>
    [Theory]
    [InlineData(36, 0)]
    [InlineData(37, 10)]
    public void LifeStealStartsAtTenPointsRoundedUp(int damage, int healed)
    {
        using var fight = new Skirmish();
        fight.Blue.Entity.Add<LifeStealControler>();
        fight.Blue.Hurt(100);

        fight.Blue.Strike(fight.Red, damage);
        // The large hit on a tower must add no healing, or the total below would change.
        fight.Match.TowersOf(TeamType.Team2)[0].Require<HealthController>().TakeDamage(500, fight.Blue.Entity, ChangeHealthOrigin.Player);

        Assert.Equal(100 - healed, fight.Blue.HealthLost);
    }

    /// <summary>
    /// The renewal at tick 3 comes before any bite, and the first one lands six ticks later, at 9.
    /// The renewal at tick 11 leaves the next bite at 15 and brings the count back to two, so the
    /// last is at 21.
    /// </summary>
    [Fact]
    public void PoisonBitesEverySixTicksAndARenewalKeepsItsRhythm()
    {
        using var fight = new Skirmish();
        var poison = fight.Red.Entity.Require<PoisonDamageApplier>();
        var (start, bites) = (fight.Tick, new List<int>());
        fight.Red.Health.OnTookDamage += _ => bites.Add(fight.Tick - start);

        poison.SchedulePoison(2);
        fight.Ticks(3);
        poison.SchedulePoison(2);
        fight.Ticks(8);
        poison.SchedulePoison(2);
        fight.Ticks(30);

        Assert.Equal([9, 15, 21], bites);
        Assert.Equal(30, SlowShootController.SlowDurationInTicks);
    }

    /// <summary>
    /// An input 3 ticks old leaves 57 of 60 ticks. One 12 ticks old is credited with just 8,
    /// leaving 52, and one from the future gets no credit.
    /// </summary>
    [Theory]
    [InlineData(3, 57)]
    [InlineData(12, 52)]
    [InlineData(-5, 60)]
    public void ACooldownRunsFromTheInputsTickAsFarAsItIsTolerated(int inputAge, int ticksLeft)
    {
        using var fight = new Skirmish(() => Skill("SpecialInvisibility").ShortValues[NetworkDataType.Cooldown] = [3000]);
        var slot = fight.Blue.Entity.Require<GameInventoryController>();

        slot.UseSkillInSlot(Slot, fight.Tick - inputAge, removeAfterUse: false);

        Assert.Equal(ticksLeft, slot.RemainingTimeToUseSkill(Slot));
        fight.Ticks(ticksLeft - 21);
        // With 21 ticks left the "percent" is the fraction 21/60, and 1.05 seconds is shown as 2.
        Assert.Equal((21 / 60f, 2), (slot.GetCooldownTimePercentLeft(Slot, out var seconds), seconds));
        fight.Ticks(9);
        Assert.False(slot.CanAimSkill(Slot, -1, ignoreLocked: false));
        fight.Ticks(1);
        // Aiming opens at 11 ticks left, while use is still refused.
        Assert.Equal((true, false), (slot.CanAimSkill(Slot, -1, ignoreLocked: false), slot.CanUseSkill(Slot)));
    }

    /// <summary>
    /// 1010 ms is 20.2 ticks, which becomes 21 for invisibility and 20 for the jump.
    /// </summary>
    [Theory]
    [InlineData("assassin", "SpecialInvisibility", 21)]
    [InlineData("tank", "SpecialJump", 20)]
    public void InvisibilityRoundsItsDurationUpAndTheJumpDown(string heroKey, string skill, int ticks)
    {
        using var fight = new Skirmish(() => Skill(skill).ShortValues[NetworkDataType.Duration] = [1010], heroKey, "adc");
        var hero = fight.Blue.Entity;
        var use = new SpecialGameInput(Vector2.Right, fight.Tick + 1, 0);
        bool IsRunning() => hero.Get<InvisibilityController>()?.IsInvisible ?? hero.Get<JumpAttackController>() is not null;

        hero.Require<GameInputController>().ProcessServerInput(use, GameInputController.InvalidInputId);
        // The skill isn't running yet at this point, so without this wait the next one would end
        // at once.
        fight.Until(IsRunning);
        fight.Until(() => !IsRunning());

        // A jump ends in the step after its last push.
        Assert.Equal(ticks + (heroKey == "tank" ? 1 : 0), fight.Tick - use.InputTick);
    }

    /// <summary>
    /// 449 has no full segment and 900 has two, which puts a segment at 450 health; the step is
    /// then 1/2 of the bar.
    /// </summary>
    [Fact]
    public void HealthBarsHaveASeparatorForEachFullSegment()
    {
        Assert.Equal((0, 2), (HealthController.NumHealthSeparatorsUI(449), HealthController.NumHealthSeparatorsUI(900)));
        Assert.Equal(0.5f, HealthController.UISeparatorStep(900));
    }

    /// <summary>
    /// Tests write into the returned object, so tuning works only while the simulation reads that
    /// same loaded instance.
    /// </summary>
    private static SkillObject Skill(string name) => Assets.Load<SkillObject>(name);
}
