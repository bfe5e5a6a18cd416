/*
 * Carries out the shop page's purchases, which follow two routes. Gold and chests are paid in
 * gems: HandleAttemptToSpendGems receives the purchase as a callback, and ShopClient carries it
 * out. Gem packs and the special offer go through BuyInStore, which shows the waiting popup and
 * calls the store; the answer returns through the handlers that Setup subscribed to the store's
 * events.
 */
namespace Quorvane.Client.Lobby.Shop;

public sealed partial class UIPageShop
{
    private const float ErrorPopupDelay = 0.25f;

    /// <summary>
    /// True from BuyInStore until the first success, error or time-out, which clears it through
    /// StopWaiting.
    /// </summary>
    private bool _waitingTransaction;

    private static MetaShopCache.Client ShopClient => MainInitializer.ClientCollection.ShopClient;

    public void HandleGemItemClicked(DataShopItem item) => BuyInStore(item);

    public void OnBuySpecialOffer() => BuyInStore(Store.DataSpecialOffer);

    public void HandleGoldItemClicked(DataShopItem item) => ReferencesSceneMetagame.HandleAttemptToSpendGems(
        item.PriceGems, () => ShopClient.Purchase(PurchaseType.Gold, item.ProductSku, null, null), null);

    public void HandleChestItemClicked(DataShopItem item)
    {
        if (ReferencesSceneMetagame.ChestPopupViewController is not { } popup)
            return;

        var chest = new MetaChestModel(item.Prizes.GetChestType(), MainInitializer.CacheCollection.HeroCache.League);
        popup.SetupShopChest(chest, LobbyText.Number(item.PriceGems));
        // The callback is set before the popup is shown and captures this item and chest, so each
        // click replaces the previous one.
        popup.TryOpenShopChest = () => ReferencesSceneMetagame.HandleAttemptToSpendGems(item.PriceGems, Buy, popup.Hide);
        popup.Show(AnalyticsLocation);

        void Buy()
        {
            ChestOpening.Run(
                AnalyticsLocation, chest, (won, failed) => ShopClient.Purchase(PurchaseType.Chest, item.ProductSku, won, failed));
            popup.Hide();
        }
    }

    public void OnFreeChestClicked() => ChestOpening.OpenFreeChest(AnalyticsLocation);

    public void HandlePurchaseSuccess(string productSku, DataShopItem? item)
    {
        // Without a catalogue item the success is handled as an error, and no prizes are
        // requested.
        if (item == null)
        {
            HandlePurchaseError(productSku);
            return;
        }

        ManagerGame.Analytics.HandleShopSuccessBuy(productSku, AnalyticsLocation);
        // The result is ignored on purpose: a success that arrives after a time-out still requests
        // its prizes.
        StopWaiting();
        ShopClient.Purchase(PurchaseType.IAP, productSku, ReferencesSceneMetagame.ShowChestContent, null);
    }

    public void HandlePurchaseError(string itemId)
    {
        ManagerGame.Analytics.HandleShopErrorBuy(itemId, AnalyticsLocation);
        // A failure that arrives when nothing is waiting is logged but opens no message.
        if (StopWaiting())
            Tween.Delay(Entity, ErrorPopupDelay, ShowErrorPopup);
    }

    public void HandlePurchaseTimeout(string itemId) => HandlePurchaseError(itemId);

    public void HandleReceivedShopItemsPrices() => Refresh();

    private static void ShowErrorPopup() =>
        ReferencesSceneMetagame.PopupGenericMessage?.Show(LobbyText.Get("failed"), LobbyText.Get("purchase_failed_message"), "OK");

    private void BuyInStore(DataShopItem item)
    {
        ReferencesSceneMetagame.PopupTransaction?.Show();
        // Set before Store.Buy, so that even an answer raised during that call finds the purchase
        // waiting.
        _waitingTransaction = true;
        ManagerGame.Analytics.HandleShopTryToBuy(item.ProductSku, AnalyticsLocation);
        Store.Buy(item, AnalyticsLocation);
    }

    /// <summary>False when no purchase of this page was waiting.</summary>
    private bool StopWaiting()
    {
        if (!_waitingTransaction)
            return false;

        _waitingTransaction = false;
        ReferencesSceneMetagame.PopupTransaction?.Hide();
        return true;
    }
}
