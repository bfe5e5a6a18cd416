/*
 * Checks the lookup rules of the configuration objects on small hand-built data, so the results
 * don't depend on the shipped tuning. The inputs sit on or just past a boundary: levels, trophy
 * ranges, the ends of the unlock road. Where two entries could match, the tests also fix which one
 * wins.
 */
namespace Quorvane.Simulation.Tests.Config;

public sealed class ConfigLookupTests
{
    /// <summary>
    /// Each level of difference moves the worth by 16 percent: two levels above the owner gives 68,
    /// two below gives 132. The change stops at four levels, so six above gives 36 and not 4. An
    /// owner level of -1 leaves the amount as it is.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 68)]
    [InlineData(3, 9, 36)]
    [InlineData(5, 3, 132)]
    [InlineData(-1, 9, 100)]
    public void AnOrbIsWorthLessToHigherLevels(int ownerLevel, int collectorLevel, int worth) =>
        Assert.Equal(worth, new ExperienceData().GetPlayerAmountXp(100, ownerLevel, collectorLevel));

    /// <summary>
    /// Trophies below every range fall back to the first, and of two ranges starting at 300 the
    /// earlier wins. At 800 the strategy is Master, but that range has no profile, so the first
    /// range's profile is used.
    /// </summary>
    [Theory]
    [InlineData(-5, BotStrategy.Noob, 0)]
    [InlineData(450, BotStrategy.Simple, 1)]
    [InlineData(800, BotStrategy.Master, 0)]
    public void BotsComeFromTheFirstOfTheHighestRangesReached(int trophies, BotStrategy expected, int profile)
    {
        var config = new BotConfigObject
        {
            BotGroupRanges =
            [
                new() { MinTrophies = 0, Strategy = BotStrategy.Noob, BotProfile = new() },
                new() { MinTrophies = 300, Strategy = BotStrategy.Simple, BotProfile = new() },
                new() { MinTrophies = 300, Strategy = BotStrategy.Pro, BotProfile = new() },
                new() { MinTrophies = 800, Strategy = BotStrategy.Master },
            ],
        };

        Assert.Same(config.BotGroupRanges[profile].BotProfile, config.GetProfilesByTrophies(trophies, out var strategy));
        Assert.Equal(expected, strategy);
    }

    [Fact]
    public void BotsCycleThroughTheHeroesAndAHeroHidesAnNpcOfItsKey()
    {
        using var world = new TestWorld();
        var config = new CharactersConfigObject
        {
            CharacterObjects = [new() { Key = "a" }, new() { Key = "b" }, new() { Key = "c" }],
            NpcObjects = [new() { Key = "a" }, new() { Key = "guard" }],
        };

        // The cycle may start at any hero; every run of four in order, such as "bcab", occurs
        // within "abcabc".
        Assert.Contains(string.Concat(Enumerable.Range(0, 4).Select(_ => config.GetRandomCharacter().Key)), "abcabc");
        Assert.Same(config.CharacterObjects[0], config.GetCharacter("a"));
        Assert.NotNull(config.GetCharacter("guard"));
        // An NPC can be looked up by key but doesn't count as enabled.
        Assert.False(config.IsEnabled("guard"));
    }

    [Fact]
    public void TheUnlockRoadPlacesAPlayerBetweenItsSteps()
    {
        using var world = new TestWorld();
        StoreSkillData[] perks = [new(), new(), new(), new()];
        var road = new DataSkillUnlockRoad
        {
            BaseSkillsUnloked = [perks[0]],
            SkillUnlockRoad = { [0] = perks[1], [50] = perks[2], [100] = perks[3] },
        };
        // The claimed index decides what is unlocked below: index 0 covers the first road step,
        // perks[1], on top of the base perk.
        Shell.Player = new GuestPlayer { SkillUnlockClaimedIndex = 0 };

        Assert.Equal((50, 50), (road.GetIntervalStartForTrophies(60), road.GetIntervalSizeForTrophies(60)));
        // The last step has no successor, so its interval runs on to int.MaxValue.
        Assert.Equal(int.MaxValue - 100, road.GetIntervalSizeForTrophies(100));
        Assert.Same(perks[3], road.GetNextSkillToUnlock(60));
        Assert.Null(road.GetNextSkillToUnlock(100));
        Assert.Equal(0, road.GetIntervalStartForIndex(-1));
        Assert.Equal(perks[..2], road.GetUnlockedSkills(isClient: false));
        // For a client the whole road counts as unlocked, whatever has been claimed.
        Assert.Equal(perks, road.GetUnlockedSkills(isClient: true));
        Assert.Equal(perks[2..], road.GetLockedSkills());
    }

    [Fact]
    public void ASkillShowsItsFirstLevelWithFalseAsMinusOne()
    {
        var skill = new SkillObject
        {
            FloatValues = { [NetworkDataType.Range] = [4.5f, 5] },
            BoolValues = { [NetworkDataType.HasLaser] = [false] },
            Tiers = [500, 200, 100],
        };

        Assert.Equal(4.5f, skill.GetNetworkDataValue(NetworkDataType.Range));
        Assert.Equal(-1, skill.GetNetworkDataValue(NetworkDataType.HasLaser));
        // The tiers descend, and the result is the index of the first one the damage reaches: 300
        // misses 500 but reaches 200.
        Assert.Equal(1, skill.GetTierFromDamage(300));
        Assert.False(skill.GetSkillProfile().SkillData.Has<short>(NetworkDataType.SkillTotalDuration));
        // Milliseconds are shown as seconds, and plain values are cut to two decimals.
        Assert.Equal("1.5", new SkillAttributeMetadata { Unit = SkillAttributeUnit.Milliseconds }.Value(1500));
        Assert.Equal("0.33", new SkillAttributeMetadata().Value(0.333f));
    }
}
