/*
 * Splits the billing library's texts into records by field position. Answers to queries are read
 * leniently, giving null when fields are missing, while the texts of finished events throw a
 * FormatException so that no half-read result is raised. Extra trailing fields are ignored
 * throughout. As nothing is escaped, a separator inside a value would shift the fields after it.
 */
using System.Globalization;

namespace Nelvox.Modules.IapModule;

/// <summary>Reads the billing library's texts: fields joined by ";" and items by "|", without escaping.</summary>
internal static class BillingText
{
    public const char FieldSeparator = ';';
    public const char ItemSeparator = '|';

    public static Iap.ProductInfo? Product(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            EngineConsole.Warning("IAP: missing or invalid product information from native call");
            return null;
        }
        if (text.Split(FieldSeparator) is [var name, var sku, var price, ..])
            return new Iap.ProductInfo(name, sku, price);

        EngineConsole.Warning("IAP: missing parameters coming from native call");
        return null;
    }

    /// <summary>
    /// Product returns null for a bad item and OfType drops it: "A;a1;2|B" yields one product and
    /// one warning. Empty text gives null, not an empty list.
    /// </summary>
    public static List<Iap.ProductInfo>? Products(string? text) =>
        string.IsNullOrEmpty(text) ? null : [.. text.Split(ItemSeparator).Select(Product).OfType<Iap.ProductInfo>()];

    /// <summary>
    /// Empty text splits into a single empty field, so it gives null just as null text does.
    /// </summary>
    public static PurchaseInfo? OwnedPurchase(string? text) =>
        text?.Split(FieldSeparator) is [var sku, var orderId, var token, ..] ? new PurchaseInfo(sku, orderId, token) : null;

    public static PurchaseInfo FinishedPurchase(string text, out PurchaseResult result)
    {
        if (text.Split(FieldSeparator) is not [var sku, var orderId, var token, var isSubscription, var expiration, var outcome, ..])
            throw MissingField();

        // Names match in any case. Enum.Parse also takes numbers, so "5" reads as USER_CANCELED,
        // while an unknown name throws.
        result = Enum.Parse<PurchaseResult>(outcome, ignoreCase: true);
        return new PurchaseInfo(sku, orderId, token, bool.Parse(isSubscription), Expiration(expiration));
    }

    public static ConsumeInfo Consumption(string text, out bool success)
    {
        if (text.Split(FieldSeparator) is not [var sku, var orderId, var outcome, ..])
            throw MissingField();

        success = bool.Parse(outcome);
        return new ConsumeInfo(sku, orderId);
    }

    public static SubscriptionInfo Subscription(string text) =>
        text.Split(FieldSeparator) is [var sku, var orderId, var token, var expiration, ..]
            ? new SubscriptionInfo(sku, orderId, token, Expiration(expiration))
            : throw MissingField();

    private static DateTime Expiration(string text)
    {
        // The range check keeps the value within what DateTime can hold before it is converted.
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var milliseconds)
            && milliseconds >= DateTime.MinValue.ToMillis()
            && milliseconds <= DateTime.MaxValue.ToMillis())
        {
            // Integer division drops the part below a second: 1500 becomes 1.
            return DateTimeExtensions.FromEpoch(milliseconds / TimeSpan.MillisecondsPerSecond);
        }

        EngineConsole.Error("IAP: Couldn't parse to new subscription expiration date to float!");
        // An unreadable expiry, empty text included, does not throw: the purchase is still
        // reported, with a date that SubscriptionEvent.IsActive treats as expired.
        return DateTime.MinValue;
    }

    // The text itself stays out of the log: it holds the purchase token.
    private static FormatException MissingField() => new("a field is missing");
}
