namespace Quorvane.Client.Metagame.Rewards;

/// <summary>One row of currency on a reward screen; the key is "hard" or "soft".</summary>
public sealed record RewardCurrencyInfo(string Key, Sprite? Sprite, int QuantityObtained);
