namespace Nelvox.Modules.IapModule;

/// <summary>How a request about one product ended.</summary>
public class ProductEvent : IapEvent
{
    public string ProductSku { get; init; } = "";

    public string? TransactionId { get; init; }
}
