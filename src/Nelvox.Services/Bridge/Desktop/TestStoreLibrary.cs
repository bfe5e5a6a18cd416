/*
 * Plays the part of a billing library without a payment. An Init variant stores the product list
 * and reports the start; purchases then go through Sell, which picks a result, journals it and
 * sends it back, and returns an order id only on success. BuyProduct follows a success with a
 * consume message, while BuySubscription records the subscription in memory, where GetPurchase and
 * UpdatePurchases find it. Products must be registered by an Init first, or purchases end as
 * SKU_INVALID.
 */
using Nelvox.Modules.IapModule;
using Nelvox.Settings;

namespace Nelvox.Bridge.Desktop;

/// <summary>
/// A store that takes no money: it lists the registered products and answers purchases as the settings say. It consumes a
/// bought product by itself, and keeps subscriptions for the run. Orders go to the "test-store" journal.
/// </summary>
internal sealed class TestStoreLibrary : PlatformLibrary
{
    private const string Label = "TEST STORE";
    private const string Price = "TEST 0.00";
    private const string PayingUserKey = "Desktop.TestStore.IsPayingUser";
    private static readonly TimeSpan SubscriptionTerm = TimeSpan.FromDays(30);

    private readonly EventJournal _journal = new("test-store");
    private readonly Dictionary<string, object> _headers = [];
    private readonly Dictionary<string, SubscriptionInfo> _subscriptions = [];
    private string[] _products = [];
    private bool _isStarted;

    public TestStoreLibrary()
        : base(AndroidBillingBinding.LibraryClass)
    {
        Handle("Init", call => Start(call.Get<string[]>(2)));
        Handle("InitStoreB", call => Start(call.Get<string[]>(1)));
        // This variant passes its products in two arrays, which are joined into one list; the
        // others pass a single array, at differing positions.
        Handle("InitWithStoreC", call => Start([.. call.Get<string[]>(3), .. call.Get<string[]>(4)]));
        Handle("InitWithStoreD", call => Start(call.Get<string[]>(2)));
        Handle("SetCustomPayload", call => _headers["payload"] = call.Map(0));
        Handle("SetCustomPlayerId", call => _headers["playerId"] = call.Text(0));
        Handle("MarkPayingUser", _ => MarkPayingUser());
        Handle("BuyProduct", call => BuyProduct(call.Text(1), call.Text(2)));
        Handle("BuySubscription", call => BuySubscription(call.Text(1), call.Text(2), call.Optional<string[]>(4) ?? []));
        // Touches no stored state. The reply carries an empty order id and false, where the one
        // after a successful BuyProduct carries the order id and true.
        Handle("Consume", call => Send("onConsumeFinished", call.Text(0), "", false));
        Handle("ResetSubscriptionExpirations", _ => _subscriptions.Clear());
        Handle("UpdatePurchases", _ => UpdatePurchases());
        Handle("UpdateProducts", _ => Send("onProductsUpdateFinished", true));
        Answer("IsAvailable", _ => _isStarted);
        // The key's presence is what counts, not the number stored under it, and it outlasts the
        // run because it lives in the preferences.
        Answer("IsPayingUser", _ => Preferences.HasKey(PayingUserKey));
        Answer("GetProduct", call => _products.Contains(call.Text(0)) ? Describe(call.Text(0)) : "");
        Answer("GetProductsList", _ => string.Join(BillingText.ItemSeparator, _products.Select(Describe)));
        Answer("GetPurchase", call => _subscriptions.TryGetValue(call.Text(0), out var owned) ? Join(owned.Sku, owned.OrderId, Label) : "");
    }

    /// <summary>
    /// Looked up on each use rather than kept, so a purchase follows the settings in force at that
    /// moment.
    /// </summary>
    private static StoreOutcome Outcome => DeploymentSettings.Current.Store.Outcome;

    private static string Describe(string sku) => Join($"{Label} {sku}", sku, Price);

    private static string Join(params object[] fields) => string.Join(BillingText.FieldSeparator, fields);

    private static void Send(string message, params object[] fields) =>
        PlatformBridge.SendMessage(AndroidBillingBinding.EntityName, message, Join(fields));

    private static void MarkPayingUser()
    {
        Preferences.SetInt(PayingUserKey, 1);
        Preferences.Save();
    }

    private void Start(string[] products)
    {
        _products = products;
        _isStarted = true;
        EngineConsole.Info($"{Label}: no money is taken; purchases end as \"{Outcome}\"");
        Send("onBillingStarted", true);
    }

    private void BuyProduct(string sku, string placement)
    {
        // Sell has already sent onPurchaseFinished by now, so the consume message is posted after
        // the purchase it belongs to.
        if (Sell(sku, placement, expiration: null) is { } orderId)
            Send("onConsumeFinished", sku, orderId, true);
    }

    private void BuySubscription(string sku, string placement, string[] replaced)
    {
        var expiration = Clock.UtcNow + SubscriptionTerm;
        // Leaves before anything is removed, so a purchase that fails or stays silent costs the
        // player none of the subscriptions it was to replace.
        if (Sell(sku, placement, expiration) is not { } orderId)
            return;

        foreach (var old in replaced)
            _subscriptions.Remove(old);
        // Stored after the removals, so a sku that is also in the replaced list is still owned
        // afterwards. Buying an owned sku again overwrites its entry, and the new term runs from
        // now rather than from the old expiration.
        _subscriptions[sku] = new SubscriptionInfo(sku, orderId, Label, expiration);
    }

    /// <summary>Answers a purchase. Returns the order id when it succeeded.</summary>
    private string? Sell(string sku, string placement, DateTime? expiration)
    {
        // Silent means no reply at all: no message is sent and nothing is journalled, as if the
        // store never answered.
        if (Outcome == StoreOutcome.Silent)
            return null;

        // An unregistered sku is tested first, so it gives SKU_INVALID even when the settings say
        // Succeed. A registered one gives SUCCESS for Succeed and FAILED for the outcomes that
        // remain.
        var result = !_products.Contains(sku) ? PurchaseResult.SKU_INVALID
            : Outcome == StoreOutcome.Succeed ? PurchaseResult.SUCCESS
            : PurchaseResult.FAILED;
        var orderId = result == PurchaseResult.SUCCESS ? $"TEST-{Guid.NewGuid():N}" : null;
        _journal.Append(result.ToString(), new { sku, placement, orderId }, _headers);
        // The receiver reads these fields by position. A plain product sends false and 0 for the
        // expiration, and a failed purchase sends an empty order id.
        Send("onPurchaseFinished", sku, orderId ?? "", Label, expiration.HasValue, expiration?.ToMillis() ?? 0, result);
        return orderId;
    }

    private void UpdatePurchases()
    {
        // The expirations are sent ahead of the closing message, which tells the receiver that the
        // update is complete.
        foreach (var owned in _subscriptions.Values)
            Send("onSubscriptionExpirationUpdated", owned.Sku, owned.OrderId, owned.Token, owned.Expiration.ToMillis());
        Send("onPurchasesUpdateFinished", true);
    }
}
