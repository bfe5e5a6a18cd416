namespace Nelvox.Modules.IapModule;

/// <summary>How the billing library says a purchase ended. The names are the library's own and travel as text.</summary>
public enum PurchaseResult
{
    SUCCESS = 0,
    SKU_INVALID = 1,
    FAILED = 2,
    PRODUCT_ALREADY_OWNED = 3,
    RECEIPT_INVALID = 4,
    USER_CANCELED = 5,
}
