/*
 * Sends purchase requests to the native billing library through one shared bridge class. An
 * Initialize method for one of the stores must come first, because it alone fills
 * AndroidBillingHelper through Bind; until then requests are dropped and queries answer false or
 * null. Queries return at once, with BillingText reading their text, while the outcome of a
 * purchase or consumption arrives later through Receive and the static events. A world reset
 * forgets both the helper and the subscribers.
 */
using Nelvox.Bridge;

namespace Nelvox.Modules.IapModule;

/// <summary>Calls the platform's billing library and receives its messages. Requests do nothing until a store was initialised.</summary>
public sealed partial class AndroidBillingBinding : AutoCreateManager<AndroidBillingBinding>
{
    public const string LibraryClass = "com.nelvox.libs.billing.tenvo.BillingWrapper";
    public const string EntityName = "NelvoxBillingManagerBinding";
    private const bool IsDebug = false;

    static AndroidBillingBinding() => World.OnReset(() =>
    {
        AndroidBillingHelper = null;
        ForgetSubscribers();
    });

    private static BridgeClass? AndroidBillingHelper { get; set; }

    private static BridgeClass Activity => PlatformBridge.CurrentActivity;

    /// <summary>
    /// Null lists reach the library as empty arrays. Iap calls this before it sets the payload and
    /// player id, which would otherwise be dropped for want of a helper.
    /// </summary>
    public static void Initialize(string storeKey, IEnumerable<string>? productIds, IEnumerable<string>? whiteList) =>
        Bind().Call("Init", Activity, storeKey, ToArray(productIds), ToArray(whiteList), IsDebug);

    public static void InitializeForStoreB(IEnumerable<string>? productIds, IEnumerable<string>? whiteList) =>
        Bind().Call("InitStoreB", Activity, ToArray(productIds), ToArray(whiteList), IsDebug);

    /// <summary>
    /// Here the products are split into consumables and non-consumables, where the other stores
    /// take a product list and a white list.
    /// </summary>
    public static void InitializeForStoreC(
        string appId, string key, IEnumerable<string>? consumables, IEnumerable<string>? nonConsumables) =>
        Bind().Call("InitWithStoreC", Activity, appId, key, ToArray(consumables), ToArray(nonConsumables), IsDebug);

    public static void InitializeForStoreD(string key, IEnumerable<string>? productIds, IEnumerable<string>? whiteList) =>
        Bind().Call("InitWithStoreD", Activity, key, ToArray(productIds), ToArray(whiteList), IsDebug);

    public static void SetPayload(IReadOnlyDictionary<string, object>? payload)
    {
        // Null leaves the library's payload alone, but an empty dictionary is sent. Iap.SetPayload
        // turns null into an empty one, so a call from there does reach the library.
        if (payload is not null)
            AndroidBillingHelper?.Call("SetCustomPayload", AndroidUtils.HashMapFromDictionary(payload));
    }

    public static void SetPlayerId(string? playerId)
    {
        if (!string.IsNullOrEmpty(playerId))
            AndroidBillingHelper?.Call("SetCustomPlayerId", playerId);
    }

    public static void MarkAsPayingUser() => AndroidBillingHelper?.Call("MarkPayingUser");

    public static bool IsBillingIsAvailable() => AndroidBillingHelper?.Call<bool>("IsAvailable") ?? false;

    public static bool IsPayingUser() => AndroidBillingHelper?.Call<bool>("IsPayingUser") ?? false;

    public static void BuyProduct(string productId, string placement, IReadOnlyDictionary<string, string>? parameters) =>
        AndroidBillingHelper?.Call("BuyProduct", Activity, productId, placement, ToMap(parameters));

    public static void ConsumeProduct(string productId) => AndroidBillingHelper?.Call("Consume", productId);

    /// <summary>
    /// The library takes idsToReplace last, after the parameter map, unlike this method's own
    /// order. A null array is passed on as null.
    /// </summary>
    public static void BuySubscription(
        string productId, string placement, string[]? idsToReplace, IReadOnlyDictionary<string, string>? parameters) =>
        AndroidBillingHelper?.Call("BuySubscription", Activity, productId, placement, ToMap(parameters), idsToReplace);

    public static void ResetSubscriptionExpirations() => AndroidBillingHelper?.Call("ResetSubscriptionExpirations");

    public static void UpdatePurchases() => AndroidBillingHelper?.Call("UpdatePurchases");

    public static void UpdateProducts() => AndroidBillingHelper?.Call("UpdateProducts");

    /// <summary>
    /// The helper is checked first because BillingText.Product logs a warning for null text, which
    /// would be misleading when no store was started.
    /// </summary>
    public static Iap.ProductInfo? GetProduct(string productId) =>
        AndroidBillingHelper is { } helper ? BillingText.Product(helper.Call<string>("GetProduct", productId)) : null;

    public static List<Iap.ProductInfo>? GetProductsList() => BillingText.Products(AndroidBillingHelper?.Call<string>("GetProductsList"));

    /// <summary>
    /// Null covers both no store and no owned purchase; Iap.HasProduct relies on that to answer
    /// false.
    /// </summary>
    public static PurchaseInfo? GetPurchase(string productId) =>
        BillingText.OwnedPurchase(AndroidBillingHelper?.Call<string>("GetPurchase", productId));

    private static BridgeClass Bind()
    {
        // The entity is renamed on each call, but the class is bound just once and reused until a
        // world reset, even if another store is initialised.
        Instance?.Entity.Name = EntityName;
        return AndroidBillingHelper ??= PlatformBridge.Bind(LibraryClass);
    }

    private static string[] ToArray(IEnumerable<string>? ids) => [.. ids ?? []];

    /// <summary>
    /// Unlike ToArray, this keeps null as null, so the library can receive no map at all.
    /// </summary>
    private static Dictionary<string, object>? ToMap(IReadOnlyDictionary<string, string>? parameters) =>
        parameters is null ? null : AndroidUtils.HashMapFromDictionary(parameters);
}
