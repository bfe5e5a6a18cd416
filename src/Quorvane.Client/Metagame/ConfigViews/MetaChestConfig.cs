namespace Quorvane.Client.Metagame.ConfigViews;

/// <summary>Answers how long chests take, what skipping the wait costs and what they may hold.</summary>
public sealed partial class MetaChestConfig(Proto_ConfigChest config)
{
    public const float NoNewCharChance = -1;

    private Proto_ConfigChest _configChest = config;

    public string FreeChestType => "chest_0";

    public int UnitsToGainMatchChest => _configChest.ConfigMatchChests.UnitsToGain;

    /// <summary>The chance of at least one success in <paramref name="ratio"/> tries.</summary>
    public static float ProbabilityWithRatio(float probability, int ratio) => 1 - MathF.Pow(1 - probability, ratio);

    public void Load(Proto_ConfigChest config) => _configChest = config;

    public bool IsValidChestType(string type) => _configChest.Types_.ContainsKey(type);

    /// <summary>An unknown type is empty and opens at once.</summary>
    public Proto_ConfigChestType GetConfigForType(string type) =>
        _configChest.Types_.GetValueOrDefault(type) ?? new Proto_ConfigChestType();

    public int _GetTotalSecondsToOpen(string type) => GetConfigForType(type).SecondsToOpen;

    /// <summary>One gem for each started period.</summary>
    public int GetGemsForTime(long seconds)
    {
        var secondsPerGem = _configChest.SecondsPerHard;
        return secondsPerGem == 0 ? 0 : ((int)seconds + secondsPerGem - 1) / secondsPerGem;
    }

    public Proto_ConfigChestSoftAmount GetOddsConfigForLeague(Proto_ConfigChestType type, int league) =>
        type.Soft?[league == 0 ? 0 : league - 1] ?? throw new ArgumentException("The chest type has no gold ranges.", nameof(type));

    /// <summary>The best chance of each rarity over all the chest's items.</summary>
    public Proto_ConfigChestItemsChance GetItemOddsConfigForLeague(Proto_ConfigChestType type) => type.ItemChances is { Count: > 0 } items
        ? new(items.Max(item => item.CommonChance), items.Max(item => item.RareChance), items.Max(item => item.EpicChance))
        : new(0, 0, 0);

    public float GetNewCharChance(Proto_ConfigChestType type, int ownedCharacters) =>
        type.NewCharChance is { } chances && ownedCharacters < chances.Count ? chances[ownedCharacters] : NoNewCharChance;
}
