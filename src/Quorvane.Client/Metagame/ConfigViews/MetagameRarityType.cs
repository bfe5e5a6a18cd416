/*
 * Names rarities as bytes; None, the default value, means no such item in the chest popup.
 */
namespace Quorvane.Client.Metagame.ConfigViews;

/// <summary>How rare an item is.</summary>
public enum MetagameRarityType : byte
{
    None = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
    Unique = 5,
    VeryUnique = 6,
    MegaUnique = 7,
    Piggybank = 8,
}
