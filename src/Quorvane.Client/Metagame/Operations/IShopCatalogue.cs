namespace Quorvane.Client.Metagame.Operations;

/// <summary>What the shop sells.</summary>
public interface IShopCatalogue
{
    DataShopItem? GetDataShopItemById(string sku);
}
