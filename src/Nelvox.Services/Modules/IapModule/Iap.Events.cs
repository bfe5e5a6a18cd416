/*
 * Republishes the billing binding's events in the shapes the game uses. Initialize calls
 * TranslateBindingEvents once, before it starts the store, so that no early message is missed.
 * From then on each binding event builds an IapEvent, Transaction, ProductEvent or
 * SubscriptionEvent and raises it here. A world reset clears the subscribers on both sides, so the
 * next Initialize can attach again without doubling them.
 */
namespace Nelvox.Modules.IapModule;

public static partial class Iap
{
    /// <summary>The store has started, or failed to.</summary>
    public static event Action<IapEvent>? InitializedEvent;

    /// <summary>The owned purchases were refreshed.</summary>
    public static event Action<IapEvent>? ItemUpdateEvent;

    /// <summary>The catalogue was refreshed.</summary>
    public static event Action<IapEvent>? ProductsUpdateEvent;

    /// <summary>A purchase ended, successfully or not.</summary>
    public static event Action<Transaction>? PurchaseEvent;

    /// <summary>
    /// Carries just the SKU and expiry; the order id and token of the SubscriptionInfo are not
    /// passed on.
    /// </summary>
    public static event Action<SubscriptionEvent>? SubscriptionUpdateEvent;

    public static event Action<ProductEvent>? ConsumeEvent;

    private static void ForgetSubscribers()
    {
        InitializedEvent = ItemUpdateEvent = ProductsUpdateEvent = null;
        PurchaseEvent = null;
        SubscriptionUpdateEvent = null;
        ConsumeEvent = null;
    }

    // Refunds are not forwarded: the game takes nothing back.
    private static void TranslateBindingEvents()
    {
        // The lambdas read the event when they run, so the game may subscribe before or after
        // Initialize.
        AndroidBillingBinding.OnBillingStarted += success => InitializedEvent?.Invoke(new IapEvent { Success = success });
        AndroidBillingBinding.OnProductsUpdateFinished += success => ProductsUpdateEvent?.Invoke(new IapEvent { Success = success });
        AndroidBillingBinding.OnPurchasesUpdateFinished += success => ItemUpdateEvent?.Invoke(new IapEvent { Success = success });
        AndroidBillingBinding.OnPurchaseFinished += OnPurchaseFinished;
        // This cancellation knows only the SKU, so Id and ErrorMessage stay null and Quantity
        // stays 0. A USER_CANCELED result also ends as TransactionError.Cancel, but through
        // OnPurchaseFinished, with its order id and message.
        AndroidBillingBinding.OnCancelProduct += sku =>
            PurchaseEvent?.Invoke(new Transaction { ProductSku = sku, Error = TransactionError.Cancel });
        AndroidBillingBinding.OnSubscriptionUpdated += info =>
            SubscriptionUpdateEvent?.Invoke(new SubscriptionEvent(info.Sku, info.Expiration));
        AndroidBillingBinding.OnConsumeFinished += (info, success) =>
            ConsumeEvent?.Invoke(new ProductEvent { Success = success, ProductSku = info.Sku, TransactionId = info.OrderId });
    }

    private static void OnPurchaseFinished(PurchaseInfo info, PurchaseResult result)
    {
        // The result sets three fields together: SUCCESS gives Success true, Error None and no
        // message, while RECEIPT_INVALID gives false, Fail and the text "RECEIPT_INVALID". A
        // result added to the enum falls under Fail unless it gets its own arm.
        var success = result == PurchaseResult.SUCCESS;
        if (!success)
            EngineConsole.Error("IAP error: Puchase failed with error " + result);

        PurchaseEvent?.Invoke(new Transaction
        {
            Success = success,
            ProductSku = info.Sku,
            Id = info.OrderId,
            Quantity = 1,
            IsSubscription = info.IsSubscription,
            SubscriptionExpiration = info.SubscriptionExpiration,
            ErrorMessage = success ? null : result.ToString(),
            Error = result switch
            {
                PurchaseResult.SUCCESS => TransactionError.None,
                PurchaseResult.USER_CANCELED => TransactionError.Cancel,
                _ => TransactionError.Fail,
            },
        });
    }
}
