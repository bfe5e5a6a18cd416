/*
 * Turns the billing library's text messages into typed static events. Receive picks the event by
 * message name, reads the argument with bool.Parse or BillingText, and returns true for a name it
 * knows. Iap subscribes to these events and raises its own from them.
 */
using Nelvox.Bridge;

namespace Nelvox.Modules.IapModule;

public sealed partial class AndroidBillingBinding : IBridgeReceiver
{
    public static event Action<bool>? OnBillingStarted;

    public static event Action<bool>? OnProductsUpdateFinished;

    public static event Action<bool>? OnPurchasesUpdateFinished;

    public static event Action<PurchaseInfo, PurchaseResult>? OnPurchaseFinished;

    public static event Action<SubscriptionInfo>? OnSubscriptionUpdated;

    public static event Action<ConsumeInfo, bool>? OnConsumeFinished;

    public static event Action<string>? OnCancelProduct;

    public static event Action<string>? OnRefundProduct;

    /// <summary>A malformed text throws before any event is raised, and the bridge logs it.</summary>
    public bool Receive(string message, string argument)
    {
        switch (message)
        {
            case "onBillingStarted":
                // With no subscriber, ?. skips the argument as well as the call, so malformed text
                // throws only when someone is listening.
                OnBillingStarted?.Invoke(bool.Parse(argument));
                return true;
            case "onProductsUpdateFinished":
                OnProductsUpdateFinished?.Invoke(bool.Parse(argument));
                return true;
            case "onPurchasesUpdateFinished":
                OnPurchasesUpdateFinished?.Invoke(bool.Parse(argument));
                return true;
            case "onPurchaseFinished":
                // Arguments are evaluated left to right, so FinishedPurchase has filled result
                // before it is passed on as the second one.
                OnPurchaseFinished?.Invoke(BillingText.FinishedPurchase(argument, out var result), result);
                return true;
            case "onConsumeFinished":
                OnConsumeFinished?.Invoke(BillingText.Consumption(argument, out var success), success);
                return true;
            case "onCancelProduct":
                OnCancelProduct?.Invoke(argument);
                return true;
            case "onRefundProduct":
                OnRefundProduct?.Invoke(argument);
                return true;
            case "onSubscriptionExpirationUpdated":
                // An empty text raises nothing yet counts as handled; Subscription would throw on
                // it, since it needs four fields.
                if (argument.Length > 0)
                    OnSubscriptionUpdated?.Invoke(BillingText.Subscription(argument));
                return true;
            default:
                // onException is accepted without raising an event, and an unknown name returns
                // false.
                return message == "onException";
        }
    }

    private static void ForgetSubscribers()
    {
        // Dropping the handlers on a world reset keeps Iap, which attaches its own again at its
        // next Initialize, from hearing each message twice.
        OnBillingStarted = OnProductsUpdateFinished = OnPurchasesUpdateFinished = null;
        OnCancelProduct = OnRefundProduct = null;
        OnPurchaseFinished = null;
        OnSubscriptionUpdated = null;
        OnConsumeFinished = null;
    }
}
