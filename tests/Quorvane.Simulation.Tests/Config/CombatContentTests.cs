/*
 * Loads the shipped configuration and checks rules that its separate assets must keep between
 * them. The tests read through Config, which fetches the GameConfig component from its template's
 * prototype, and a TestWorld lives around each test. They cover hero skills, the perk lists, the
 * choice of ruleset, and sticker colours.
 */
namespace Quorvane.Simulation.Tests.Config;

/// <summary>Guards the tuning against values that load without complaint but break a fight.</summary>
public sealed class CombatContentTests : IDisposable
{
    private readonly TestWorld _world = new();

    private static GameConfig Config => Assets.Load<Template>(nameof(GameConfig)).Prototype.Require<GameConfig>();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Equal counts after DistinctBy mean that no two heroes share a special's SubCategory.
    /// </summary>
    [Fact]
    public void EveryHeroHasOneSpecialWithOneChargeAndShowsOnlyValuesThatItHas()
    {
        var heroes = Config.CharactersConfig.CharacterObjects.ConvertAll(hero => hero.ControllerPrefab.Prototype);
        var specials = heroes.ConvertAll(hero => hero.Require<GameInventoryController>().SpecialSkill);
        var passives = heroes.ConvertAll(hero => hero.Require<BasePassiveController>().SkillObject);

        Assert.Equal(heroes.Count, specials.DistinctBy(skill => skill.SubCategory).Count());
        Assert.All(specials, skill => Assert.Equal((SkillCategory.Special, 1), (skill.Category, skill.MaxCharges)));
        Assert.All(specials, skill => Assert.True(skill.GetSkillProfile().SkillData.GetTicks(NetworkDataType.Cooldown) >= 1));
        // A displayed attribute must not read as zero. A false flag reads as -1, so it passes this
        // check.
        foreach (var skill in specials.Concat(passives))
            Assert.DoesNotContain(0f, skill.DisplayableActiveAttributes.Select(skill.GetNetworkDataValue));
    }

    /// <summary>
    /// Comparing as sets ignores order and duplicates, but a perk missing from either side fails.
    /// </summary>
    [Fact]
    public void ClientsAndServersOfferTheSamePerks() =>
        Assert.Equal(Config.StoreSkillDatas.ToHashSet(), Config.DataSkillUnlockRoad.GetUnlockedSkills(isClient: true).ToHashSet());

    /// <summary>
    /// Match types are flags that can be combined: Tutorial2_2v2 with Duo must give a tutorial
    /// ruleset for four players.
    /// </summary>
    [Theory]
    [InlineData(MatchType.None, 2)]
    [InlineData(MatchType.Duo | MatchType.Arena2, 4)]
    [InlineData(MatchType.Tutorial0_Onboarding, 2)]
    [InlineData(MatchType.Tutorial2_2v2 | MatchType.Duo, 4)]
    public void EachMatchGetsItsOwnCopyOfTheRulesetThatFitsIt(MatchType matchType, int players)
    {
        var ruleset = Config.GetRulesetCopy(matchType)!;

        Assert.Equal((players, matchType.IsTutorialMatch()), (ruleset.MaxPlayers, ruleset.MatchType.IsTutorialMatch()));
        Assert.Same(Config.LeagueData.Get(matchType), ruleset.LeagueData);
        // The league data is put on the copy; the assets must stay without it, or one match would
        // leak its league into the next.
        Assert.All(Config.RulesetsData.PriorityRulesets, asset => Assert.Null(asset.LeagueData));
    }

    /// <summary>
    /// The same sticker turns from the team tint to white with the pass. An unknown key gives
    /// default data and no sound instead of throwing.
    /// </summary>
    [Fact]
    public void ATeamStickerIsTintedUnlessItsSenderHasTheBattlePass()
    {
        var stickers = Config.StickersConfig;
        var key = stickers.TeamStickers[0];

        Assert.Equal(new Color(0f, 188 / 255f, 231 / 255f, 1f), stickers.GetStickerData(key, hasBattlePass: false).ColorBackground);
        Assert.Equal(Color.White, stickers.GetStickerData(key, hasBattlePass: true).ColorBackground);
        Assert.Equal((default, SoundType.None), (stickers.GetStickerData("unknown", false), stickers.GetStickerSound("unknown")));
    }
}
