/*
 * Holds the figures for a chest's popup and sorts its item chances into groups for display. An
 * item is certain when its chances add up to at least 1, otherwise optional; certain items are
 * split again by whether one rarity or several are possible. The rarity properties work these
 * groups out from ItemsChances at each read, and a null array counts as no items.
 */
namespace Quorvane.Client.Metagame.ConfigViews;

/// <summary>What a chest may hold, as its popup tells it. <paramref name="NewCharChance"/> is -1 when there is none.</summary>
public sealed record ChestPopupInfo(
    int MinSoft,
    int MaxSoft,
    int CharAmount,
    float NewCharChance,
    Proto_ConfigChestItemsChance[]? ItemsChances,
    int League,
    bool HighCharChance,
    bool HighItemChance,
    string DropRateText)
{
    /// <summary>
    /// A chance of 0 still counts as having one; only the negative marker does not.
    /// </summary>
    public bool HasNewCharChance => NewCharChance >= 0;

    public bool HasToken => CharAmount > 0;

    public MetagameRarityType OptionalItemChance =>
        RaritiesOfItems(guaranteed: false).FirstOrDefault()?.FirstOrDefault() ?? MetagameRarityType.None;

    /// <summary>
    /// With common 0 and rare 1 the item can only be rare, so this gives Rare. An item of common
    /// 0.75 and rare 0.25 is skipped here and appears in ItemChancesRarities as Common, Rare.
    /// </summary>
    public MetagameRarityType GuaranteedItem =>
        RaritiesOfItems(guaranteed: true).FirstOrDefault(rarities => rarities.Count == 1)?[0] ?? MetagameRarityType.None;

    /// <summary>The possible rarities of each certain item whose rarity is left to chance.</summary>
    public List<List<MetagameRarityType>> ItemChancesRarities =>
        [.. RaritiesOfItems(guaranteed: true).Where(rarities => rarities.Count > 1)];

    public MetagameRarityType WorstGuaranteedItem => ItemChancesRarities.FirstOrDefault()?[0] ?? MetagameRarityType.None;

    public static List<MetagameRarityType> GetRaritiesFromChances(Proto_ConfigChestItemsChance item)
    {
        (MetagameRarityType Rarity, float Chance)[] chances =
        [
            (MetagameRarityType.Common, item.CommonChance),
            (MetagameRarityType.Rare, item.RareChance),
            (MetagameRarityType.Epic, item.EpicChance),
        ];
        // The order from common to epic matters: WorstGuaranteedItem and OptionalItemChance take
        // the first entry as the lowest rarity.
        return [.. chances.Where(entry => entry.Chance > 0).Select(entry => entry.Rarity)];
    }

    public static bool IsGuaranteed(Proto_ConfigChestItemsChance item) => item.RareChance + item.EpicChance + item.CommonChance >= 1;

    public ChestPopupType GetPopupType()
    {
        if (!HasNewCharChance)
            return ChestPopupType.Tokens;

        return ItemsChances is { Length: > 0 } ? ChestPopupType.TokensAndGuaranteedItemOrCharChance : ChestPopupType.TokensAndCharChance;
    }

    private IEnumerable<List<MetagameRarityType>> RaritiesOfItems(bool guaranteed) =>
        (ItemsChances ?? []).Where(item => IsGuaranteed(item) == guaranteed).Select(GetRaritiesFromChances);
}
