namespace Quorvane.Client.Metagame.Shop;

/// <summary>What a shop item is paid with.</summary>
public enum ShopPriceType
{
    Money = 0,
    Gems = 1,
    Gold = 2,
}
