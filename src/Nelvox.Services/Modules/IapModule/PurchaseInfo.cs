namespace Nelvox.Modules.IapModule;

/// <summary>A purchase as the billing library reports it.</summary>
public sealed record PurchaseInfo(
    string Sku, string OrderId, string Token, bool IsSubscription = false, DateTime SubscriptionExpiration = default);
