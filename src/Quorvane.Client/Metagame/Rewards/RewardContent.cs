/*
 * Splits reward rows into new and already owned heroes and adds the currency rows and totals for a
 * reward screen. Two factories lead here, one from a chest's content and one from a plain reward
 * list; both build hero rows with BuildCharPowerPoint, which reads the hero cache, so the rewards
 * must be credited first. The caller decides which heroes are new by passing their keys.
 */
namespace Quorvane.Client.Metagame.Rewards;

/// <summary>Rewards arranged for showing: new heroes first, then tokens, then currencies.</summary>
public sealed class RewardContent
{
    public RewardContent(List<RewardCharacterInfo> infos, List<RewardCurrencyInfo> currencies, List<string> earnedKeys, int soft, int hard)
    {
        // The two filters are opposites, so each row lands in exactly one list and keeps its order
        // there.
        NewCharsInfos = infos.FindAll(info => earnedKeys.Contains(info.Char.Key));
        NotNewCharsInfos = infos.FindAll(info => !earnedKeys.Contains(info.Char.Key));
        NewChars = NewCharsInfos.ConvertAll(info => info.Char);
        NotNewChars = NotNewCharsInfos.ConvertAll(info => info.Char);
        Chars = [.. NewChars, .. NotNewChars];
        CurrenciesInfos = currencies;
        SoftCurrency = soft;
        HardCurrency = hard;
    }

    public List<MetaHeroModel> Chars { get; }

    public List<MetaHeroModel> NewChars { get; }

    public List<MetaHeroModel> NotNewChars { get; }

    public List<RewardCharacterInfo> NewCharsInfos { get; }

    public List<RewardCharacterInfo> NotNewCharsInfos { get; }

    public List<RewardCurrencyInfo> CurrenciesInfos { get; }

    public int SoftCurrency { get; }

    public int HardCurrency { get; }

    public bool HasNewCharacter => NewChars.Count > 0;

    public bool HasAnyCurrency => SoftCurrency > 0 || HardCurrency > 0;

    public int NumCharsAndItems => Chars.Count;

    /// <summary>
    /// Judged by heroes and the two totals, not by CurrenciesInfos.
    /// </summary>
    public bool IsEmpty => Chars.Count == 0 && !HasAnyCurrency;

    /// <summary>The row of an owned hero whose tokens have been credited already.</summary>
    public static RewardCharacterInfo BuildCharPowerPoint(string heroKey, int amountWon)
    {
        var asset = MainInitializer.GameConfig.CharactersConfig.GetCharacter(heroKey)
            ?? throw new KeyNotFoundException($"The hero \"{heroKey}\" has no character asset.");
        var config = MainInitializer.ConfigCollection.HeroConfig;
        var hero = MainInitializer.CacheCollection.HeroCache.GetMetaHero(heroKey).Clone();
        // Must be read before the amount is overwritten below. If the cached hero holds 30 tokens
        // and 12 were won, the progress is worked out from 30, while the row's copy then carries
        // 12.
        var gathered = config.GetAmount(heroKey, hero.Level, hero.Amount);
        hero.Amount = amountWon;
        return new RewardCharacterInfo(
            asset, hero, gathered, config.GetAmountToUpgrade(heroKey, hero.Level), config.GetTotalAmountToUpgrade(heroKey, hero.Level));
    }

    /// <summary>
    /// Outside the lobby there is no art to look up, so the sprite is null.
    /// </summary>
    public static RewardCurrencyInfo BuildCurrencyInfo(string key, int amount) => new(key, LobbyScene.Current?.GetArt(key), amount);

    public static RewardContent BuildRewardContentFromChest(MetagameChestContent content, List<string> earnedKeys) => new(
        content.Characters.ConvertAll(hero => BuildCharPowerPoint(hero.Key, hero.Amount)),
        BuildTotals(content.Gold, content.Gems),
        earnedKeys,
        content.Gold,
        content.Gems);

    public static RewardContent BuildRewardContentFromRewards(List<RewardFakeProto> rewards, List<string> newKeys, bool mergeSameCurrencies)
    {
        var (soft, hard) = (rewards.TotalGold(), rewards.TotalGems());
        var heroes = rewards.GetRewardsBy(RewardCategoryFakeProto.Character)
            .ConvertAll(hero => BuildCharPowerPoint(hero.Type, hero.Amount));
        // Gold rewards of 50 and 30 give one row of 80 when merged, or two rows in reward order
        // when not. Only the merged form drops zero amounts and puts gems before gold.
        var currencies = mergeSameCurrencies
            ? BuildTotals(soft, hard)
            : rewards.GetRewardsBy(RewardCategoryFakeProto.Currency).ConvertAll(reward => BuildCurrencyInfo(reward.Type, reward.Amount));
        return new RewardContent(heroes, currencies, newKeys, soft, hard);
    }

    private static List<RewardCurrencyInfo> BuildTotals(int soft, int hard)
    {
        List<RewardCurrencyInfo> totals =
            [BuildCurrencyInfo(RewardExtensions.CurrencyTypeHard, hard), BuildCurrencyInfo(RewardExtensions.CurrencyTypeSoft, soft)];
        // A currency that was not won gets no row.
        return totals.FindAll(total => total.QuantityObtained > 0);
    }
}
