/*
 * Connects the catalogue to the platform's store and turns the store's results into the shop's own
 * events. Setup must come before Buy, because it attaches the handlers and registers the products.
 * A purchase runs from Buy through the store to HandlePurchase, with a timer beside it.
 */
using Nelvox.Modules.IapModule;

namespace Quorvane.Client.App.Managers;

public sealed partial class ManagerShop
{
    private bool _subscribed;

    /// <summary>Registers what is sold for money with the store. Every start-up pass calls it.</summary>
    public void Setup(string playerId)
    {
        // Setup runs on every start-up pass, and a second subscription would report each purchase
        // twice.
        if (!_subscribed)
            Subscribe();

        Iap.Initialize([DataSpecialOffer.ProductSku, .. DataGemItems.Select(item => item.ProductSku)], GetPayload(playerId));
    }

    public void Buy(DataShopItem item, string placement)
    {
        // The timer starts first, so a result that arrives during the Buy call still finds it to
        // cancel.
        StartTimeout(item.ProductSku);
        Iap.Buy(item.ProductSku, placement);
    }

    private void Subscribe()
    {
        _subscribed = true;
        Iap.InitializedEvent += _ => Iap.UpdateProducts();
        Iap.ItemUpdateEvent += update => EngineConsole.Info($"Store items updated: {update.Success}");
        Iap.ProductsUpdateEvent += _ => OnReceivedShopItemsPrices?.Invoke();
        Iap.PurchaseEvent += HandlePurchase;
        Iap.SubscriptionUpdateEvent += subscription => EngineConsole.Info($"Store subscription active: {subscription.IsActive}");
        Iap.ConsumeEvent += product => EngineConsole.Info($"Store product consumed: {product.ProductSku}");
    }

    private void HandlePurchase(Transaction transaction)
    {
        var sku = transaction.ProductSku;
        // Success and failure both end the wait, so no time-out follows a reported result.
        CancelTimeout(sku);
        if (!transaction.Success)
        {
            OnPurchaseError?.Invoke(sku);
            return;
        }

        Iap.MarkAsPayingUser();
        OnPurchaseSuccess?.Invoke(sku, GetDataShopItemById(sku));
    }
}
