namespace Quorvane.Client.Metagame.ConfigViews;

/// <summary>The chance of each kind of reward in a chest, 1 being certain. The "animals" are heroes.</summary>
public sealed record ChestDropRatePercentage(
    float Coins, float Gems, float AnimalTokens, float CommonItem, float RareItem, float EpicItem, float NewAnimal);
