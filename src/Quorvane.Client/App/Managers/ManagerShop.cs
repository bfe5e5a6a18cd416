namespace Quorvane.Client.App.Managers;

/// <summary>The shop's catalogue, and purchases in the platform's store with a time-out for each product.</summary>
public sealed partial class ManagerShop : Component
{
    /// <summary>How long the store may take before a purchase counts as timed out.</summary>
    [Authored] private int _timeoutInSeconds = 30;

    private readonly Dictionary<string, Tween> _timeoutByItemId = [];

    public event Action<string>? OnPurchaseError;

    /// <summary>The item is null for a product that is not in the catalogue.</summary>
    public event Action<string, DataShopItem?>? OnPurchaseSuccess;

    /// <summary>The purchase goes on: its result is still reported when it comes.</summary>
    public event Action<string>? OnPurchaseTimeout;

    public event Action? OnReceivedShopItemsPrices;

    /// <summary>The gem packs, sold for money, in the order in which they are shown.</summary>
    [Authored] public List<DataShopItem> DataGemItems { get; private set; } = [];

    /// <summary>The gold packs, sold for gems.</summary>
    [Authored] public List<DataShopItem> DataGoldItems { get; private set; } = [];

    /// <summary>The chests, sold for gems.</summary>
    [Authored] public List<DataShopItem> DataChestItems { get; private set; } = [];

    /// <summary>A bundle sold for money for a limited time.</summary>
    [Authored] public DataShopItem DataSpecialOffer { get; private set; } = null!;

    public static Dictionary<string, string> GetPayload(string playerId) => new() { ["playerId"] = playerId };

    public DataShopItem? GetDataShopItemById(string sku) =>
        DataGemItems.Concat(DataGoldItems).Concat(DataChestItems).Append(DataSpecialOffer).FirstOrDefault(item => item.ProductSku == sku);

    public string GetShopItemPrice(DataShopItem item) => ManagerGame.Localization.GetLocalizedString("get_it");

    public void Timeout(string sku)
    {
        CancelTimeout(sku);
        OnPurchaseTimeout?.Invoke(sku);
    }

    private void StartTimeout(string sku)
    {
        CancelTimeout(sku);
        _timeoutByItemId[sku] = Tween.Delay(Entity, _timeoutInSeconds, () => Timeout(sku)).Unscaled();
    }

    private void CancelTimeout(string sku)
    {
        if (_timeoutByItemId.Remove(sku, out var timeout))
            timeout.Kill();
    }
}
