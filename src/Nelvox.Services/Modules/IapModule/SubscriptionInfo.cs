namespace Nelvox.Modules.IapModule;

/// <summary>A subscription as the billing library reports it.</summary>
public sealed record SubscriptionInfo(string Sku, string OrderId, string Token, DateTime Expiration);
