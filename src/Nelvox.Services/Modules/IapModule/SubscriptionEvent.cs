/*
 * Pairs a SKU with its expiry; IsActive checks the clock on each read, so it can turn false later.
 */
namespace Nelvox.Modules.IapModule;

/// <summary>A subscription's new expiry.</summary>
public sealed record SubscriptionEvent(string Sku, DateTime Expiration)
{
    public bool IsActive => Expiration > AppDateTime.UtcNow;
}
