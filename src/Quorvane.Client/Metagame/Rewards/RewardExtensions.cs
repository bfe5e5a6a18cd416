/*
 * Filters and sums reward lists by category and type. GetRewardsBy does the selecting; the gem and
 * gold helpers fix its category to Currency and its type to hard or soft, and the totals and
 * TryGet methods build on those.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Client.Metagame.Rewards;

/// <summary>The questions asked of lists of rewards.</summary>
public static class RewardExtensions
{
    public const string CurrencyTypeSoft = "soft";
    public const string CurrencyTypeHard = "hard";

    public static bool IsSingleChest(this RewardFakeProto reward) => reward is { Category: RewardCategoryFakeProto.Chest, Amount: 1 };

    /// <summary>
    /// Exactly one reward, itself a chest with an amount of 1: two chest rewards fail, and so does
    /// one with an amount of 2.
    /// </summary>
    public static bool IsSingleChest(this List<RewardFakeProto> rewards) => rewards is [var only] && only.IsSingleChest();

    /// <summary>
    /// Check IsSingleChest first, since other lists throw.
    /// </summary>
    public static string GetChestType(this List<RewardFakeProto> rewards) =>
        rewards.IsSingleChest() ? rewards[0].Type : throw new ArgumentException("invalid rewards for GetChestType");

    /// <summary>A blank <paramref name="type"/> matches every type.</summary>
    public static List<RewardFakeProto> GetRewardsBy(
        this List<RewardFakeProto> rewards, RewardCategoryFakeProto category, string? type = null) =>
        rewards.FindAll(reward => reward.Category == category && (string.IsNullOrWhiteSpace(type) || reward.Type == type));

    public static List<RewardFakeProto> GetGemRewards(this List<RewardFakeProto> rewards) =>
        rewards.GetRewardsBy(RewardCategoryFakeProto.Currency, CurrencyTypeHard);

    public static List<RewardFakeProto> GetGoldRewards(this List<RewardFakeProto> rewards) =>
        rewards.GetRewardsBy(RewardCategoryFakeProto.Currency, CurrencyTypeSoft);

    /// <summary>
    /// Succeeds when a matching reward exists, even with an amount of zero; otherwise the result is
    /// null, not an empty list.
    /// </summary>
    public static bool TryGetGemRewards(this List<RewardFakeProto> rewards, [NotNullWhen(true)] out List<RewardFakeProto>? result) =>
        (result = NullIfEmpty(rewards.GetGemRewards())) is not null;

    public static bool TryGetGoldRewards(this List<RewardFakeProto> rewards, [NotNullWhen(true)] out List<RewardFakeProto>? result) =>
        (result = NullIfEmpty(rewards.GetGoldRewards())) is not null;

    public static int TotalGems(this List<RewardFakeProto> rewards) => rewards.GetGemRewards().Sum(reward => reward.Amount);

    /// <summary>
    /// Soft rewards of 50 and 30 beside a hard one of 5 give 80. No match gives 0, and a sum beyond
    /// int throws.
    /// </summary>
    public static int TotalGold(this List<RewardFakeProto> rewards) => rewards.GetGoldRewards().Sum(reward => reward.Amount);

    private static List<RewardFakeProto>? NullIfEmpty(List<RewardFakeProto> rewards) => rewards.Count > 0 ? rewards : null;
}
