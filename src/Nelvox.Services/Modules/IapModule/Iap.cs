namespace Nelvox.Modules.IapModule;

/// <summary>In-app purchases as the game sees them: requests go to the store, and results come back as events on a later frame.</summary>
public static partial class Iap
{
    private const string PayingUserKey = "Nelvox.Iap.IsPayingUserCache";

    static Iap() => World.OnReset(() =>
    {
        Initialized = false;
        ForgetSubscribers();
    });

    public static bool Initialized { get; private set; }

    public static bool CanMakePayments => RequireInitialized() && AndroidBillingBinding.IsBillingIsAvailable();

    /// <summary>Whether the player has ever paid. Before the store has started, the last run's answer holds.</summary>
    public static bool IsPayingUser
    {
        get
        {
            if (!Initialized)
                return Preferences.HasKey(PayingUserKey);

            var isPaying = AndroidBillingBinding.IsPayingUser();
            if (isPaying)
                Preferences.SetInt(PayingUserKey, 1);
            return isPaying;
        }
    }

    /// <summary>Starts the store, once per process. This store treats non-consumable products like the others.</summary>
    /// <exception cref="InvalidOperationException">The store's public key is empty.</exception>
    public static void Initialize(
        IEnumerable<string>? itemIds, IReadOnlyDictionary<string, string>? payload = null, IEnumerable<string>? nonConsumables = null)
    {
        if (Initialized)
            return;

        var key = IapData.Data.AndroidPublicKey;
        if (key.Length == 0)
            throw new InvalidOperationException("IAP Error: Android Public Key must be defined in the IAP Data");

        TranslateBindingEvents();
        AndroidBillingBinding.Initialize(key, itemIds, itemIds);
        SetPayload(payload);
        PlayerProfile.PlayerIdChanged += UpdatePlayerId;
        UpdatePlayerId();
        Initialized = true;
    }

    public static void SetPayload(IReadOnlyDictionary<string, string>? payload) =>
        AndroidBillingBinding.SetPayload(payload?.ToDictionary(pair => pair.Key, object (pair) => pair.Value) ?? []);

    public static void UpdatePlayerId() => AndroidBillingBinding.SetPlayerId(PlayerProfile.PlayerId);

    public static void UpdateSubscription() => AndroidBillingBinding.UpdatePurchases();

    public static bool HasProduct(string sku) => AndroidBillingBinding.GetPurchase(sku) is not null;

    public static void Buy(string sku, string placement, int quantity = 1, IReadOnlyDictionary<string, string>? analyticsParameters = null)
    {
        if (!RequireInitialized())
            return;
        if (quantity != 1)
            throw new NotSupportedException("IAP Exception: Buying in quantity is not supported in Android!");

        AndroidBillingBinding.BuyProduct(sku, placement, analyticsParameters);
    }

    public static void BuySubscription(
        string sku, string placement, string[]? idsToReplace = null, IReadOnlyDictionary<string, string>? analyticsParameters = null)
    {
        if (RequireInitialized())
            AndroidBillingBinding.BuySubscription(sku, placement, idsToReplace, analyticsParameters);
    }

    public static void ConsumeItem(string sku)
    {
        if (RequireInitialized())
            AndroidBillingBinding.ConsumeProduct(sku);
    }

    /// <summary>The store's price text; null for a product it does not sell.</summary>
    public static string? GetItemPrice(string sku) => RequireInitialized() ? AndroidBillingBinding.GetProduct(sku)?.Price : "";

    public static List<ProductInfo>? GetProductsList() => RequireInitialized() ? AndroidBillingBinding.GetProductsList() : null;

    public static void ResetSubscriptionExpirations()
    {
        if (RequireInitialized())
            AndroidBillingBinding.ResetSubscriptionExpirations();
    }

    public static void UpdateItems()
    {
        if (RequireInitialized())
            AndroidBillingBinding.UpdatePurchases();
    }

    public static void UpdateProducts()
    {
        if (RequireInitialized())
            AndroidBillingBinding.UpdateProducts();
    }

    public static void MarkAsPayingUser()
    {
        if (!IsPayingUser)
            AndroidBillingBinding.MarkAsPayingUser();
    }

    private static bool RequireInitialized()
    {
        if (!Initialized)
            EngineConsole.Error("Iap: You must call Initialize before using the Iap class");
        return Initialized;
    }

    /// <summary>A product on sale, with the price as the store formats it.</summary>
    public sealed record ProductInfo(string Name, string Sku, string Price);
}
