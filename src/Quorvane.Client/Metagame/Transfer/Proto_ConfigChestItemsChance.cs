namespace Quorvane.Client.Metagame.Transfer;

/// <summary>The chance of each rarity for one item of a chest.</summary>
public sealed record Proto_ConfigChestItemsChance(float CommonChance = 1, float RareChance = 0, float EpicChance = 0);
