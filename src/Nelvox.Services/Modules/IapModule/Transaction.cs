namespace Nelvox.Modules.IapModule;

/// <summary>How a purchase ended.</summary>
public sealed class Transaction : ProductEvent
{
    /// <summary>The store's order id.</summary>
    public string? Id { get; init; }

    public int Quantity { get; init; }

    public TransactionError Error { get; init; }

    public bool IsSubscription { get; init; }

    public DateTime SubscriptionExpiration { get; init; }
}
