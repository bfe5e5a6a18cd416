namespace Quorvane.Client.Metagame.Rewards;

/// <summary>Hero tokens, chests or currency.</summary>
public sealed record RewardFakeProto
{
    public RewardCategoryFakeProto Category { get; init; }

    /// <summary>A hero key, a chest type, or "soft" (gold) or "hard" (gems).</summary>
    public string Type { get; init; } = null!;

    public int Amount { get; init; }

    public static RewardFakeProto Tokens(string heroKey, int amount) =>
        new() { Category = RewardCategoryFakeProto.Character, Type = heroKey, Amount = amount };

    public static RewardFakeProto Gold(int amount) =>
        new() { Category = RewardCategoryFakeProto.Currency, Type = RewardExtensions.CurrencyTypeSoft, Amount = amount };
}
