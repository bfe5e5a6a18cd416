namespace Quorvane.Client.Metagame.Operations;

/// <summary>Stands in where the manager root has no shop: nothing is for sale.</summary>
internal sealed class AbsentServices : IShopCatalogue
{
    public static readonly AbsentServices Instance = new();

    public DataShopItem? GetDataShopItemById(string sku) => null;
}
