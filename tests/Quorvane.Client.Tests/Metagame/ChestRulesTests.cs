/*
 * Checks the match chest cycle, the loot of each chest type and the exchange of surplus hero
 * tokens for gold. The loot tests go through Draw, which passes a chest and one owned hero, adc,
 * to ChestBLL.DrawChestRewards. In a normal draw the tokens are second from the end.
 */
namespace Quorvane.Client.Tests.Metagame;

public sealed class ChestRulesTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// The flag belongs to the type, not to an instance, so it is set before each case; the draws
    /// below expect the ordinary contents, not those of a player's first chest.
    /// </summary>
    public ChestRulesTests() => ChestBLL.OpenedFirstChest = true;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, "chest_1", 5)]
    [InlineData(12, "chest_5", 43200)]
    [InlineData(34, "chest_3", null)]
    [InlineData(35, "chest_1", null)]
    [InlineData(41, "chest_3", null)]
    [InlineData(61, "chest_4", null)]
    [InlineData(71, "chest_3", null)]
    [InlineData(161, "chest_4", null)]
    public void TheCycleGivesItsChestsInOrder(int index, string type, int? seconds)
    {
        var next = ServerConfig_ChestConfig.Get().Global.MatchChest.CalculateNextChest(index);

        Assert.Equal((type, seconds), (next.Type, next.Metadata?.UnlockDuration));
    }

    [Theory]
    [InlineData("chest_0", 0, 7, 7, 1, 0, "")]
    [InlineData("chest_1", 1, 35, 39, 1, 0, "")]
    [InlineData("chest_3", 2, 160, 179, 4, 0.25, "shaman tank")]
    [InlineData("chest_5", 1, 730, 829, 20, 0.5, "tank")]
    [InlineData("chest_7", 3, 3500, 3999, 60, 0.5, "assassin shaman tank")]
    public void DrawsFollowTheTables(string type, int league, int leastGold, int mostGold, int tokens, double heroChance, string heroes)
    {
        const int Count = 8000;
        var draws = Enumerable.Range(0, Count).Select(_ => Draw(type, league, ownedTokens: 1)).ToList();
        // Three rewards mean that a new hero stands in front of the usual two.
        var newHeroes = draws.Where(draw => draw.Count == 3).Select(draw => draw[0].Type).ToList();

        Assert.Equal((leastGold, mostGold), (draws.Min(draw => draw.TotalGold()), draws.Max(draw => draw.TotalGold())));
        Assert.Equal([RewardFakeProto.Tokens("adc", tokens)], draws.Select(draw => draw[^2]).Distinct());
        // At a chance of 0.5 the standard deviation over 8000 draws is about 0.0056, so 0.025
        // allows more than four of them.
        Assert.Equal(heroChance, newHeroes.Count / (double)Count, 0.025);
        Assert.Equal(heroes, string.Join(' ', newHeroes.Distinct().Order()));
    }

    [Fact]
    public void TokensBeyondAFullUpgradeBecomeGold()
    {
        Assert.Equal([RewardFakeProto.Gold(57)], Draw("chest_0", 1, ownedTokens: 4112));
        // The limit is 4112 tokens: from 4110, two of the six still fit and the other four pay 50
        // gold each, 200 in all.
        Assert.Equal((2, 200), ChestBLL.ClampCharAmount("adc", [new() { Key = "adc", Amount = 4110 }], 6));
    }

    [Theory]
    [InlineData("chest_9", 1)]
    [InlineData("chest_7", 16)]
    public void AChestOutsideTheTablesIsEmpty(string type, int league) => Assert.Empty(Draw(type, league, ownedTokens: 1));

    private static List<RewardFakeProto> Draw(string type, int league, int ownedTokens) =>
        ChestBLL.DrawChestRewards(new ServerModel_Chest { Type = type, League = league }, [new() { Key = "adc", Amount = ownedTokens }]);
}
