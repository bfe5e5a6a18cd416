/*
 * Checks purchases and subscriptions from the call on Iap to the Transaction it raises. The
 * constructor collects each PurchaseEvent in _transactions, and answers come on a later frame, so
 * tests advance the world before they look. Some tests use the test store, steered by
 * DeploymentSettings; others send store messages by hand or record the calls to the billing
 * library.
 */
using Nelvox.Bridge;
using Nelvox.Modules.IapModule;
using Nelvox.Settings;

namespace Nelvox.Tests.Modules;

public sealed class PurchaseTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<Transaction> _transactions = [];

    public PurchaseTests() => Iap.PurchaseEvent += _transactions.Add;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Without a setting the purchase fails. The silent store never answers, so the expected text
    /// is empty because no transaction arrives.
    /// </summary>
    [Theory]
    [InlineData("{}", "gems", "FAILED")]
    [InlineData("""{ "store": { "outcome": "succeed" } }""", "gems", "bought")]
    [InlineData("""{ "store": { "outcome": "succeed" } }""", "unlisted", "SKU_INVALID")]
    [InlineData("""{ "store": { "outcome": "silent" } }""", "gems", "")]
    public void TheTestStoreAnswersBySettingOnALaterFrame(string settings, string sku, string expected)
    {
        DeploymentSettings.Current = DeploymentSettings.Parse(settings);
        Iap.Initialize(["gems"]);
        // Repeated on purpose: a second call must not double the products or the answers counted
        // below.
        Iap.Initialize(["gems"]);

        Iap.Buy(sku, "Shop");
        Assert.Empty(_transactions);
        _world.Frames(2);

        Assert.Equal(expected, string.Concat(_transactions.Select(each => each.Success ? "bought" : each.ErrorMessage)));
        // Each transaction with the error Fail costs one logged error, and other outcomes log
        // none.
        Assert.Equal(_transactions.Count(each => each.Error == TransactionError.Fail), _world.TakeErrors().Count);
        Assert.StartsWith("TEST", Assert.Single(Iap.GetProductsList()!).Name);
        // Holds even after a successful Buy; the subscription test shows HasProduct turning true.
        Assert.False(Iap.HasProduct(sku));
    }

    [Fact]
    public void BeforeItStartsTheModuleRefusesButRemembersAPayingPlayer()
    {
        // Before Initialize these reads give neutral values and log an error, but do not throw.
        Assert.Equal(("", false, false), (Iap.GetItemPrice("gems"), Iap.CanMakePayments, Iap.IsPayingUser));
        _world.ExpectError("You must call Initialize");

        Iap.Initialize(["gems"]);
        Assert.Throws<NotSupportedException>(() => Iap.Buy("gems", "Shop", quantity: 2));
        Iap.MarkAsPayingUser();
        Assert.True(Iap.IsPayingUser);
        _world.Relaunch();

        // The mark is read back after the relaunch without another Initialize.
        Assert.True(Iap.IsPayingUser);
    }

    [Fact]
    public void AnEmptyStoreKeyLeavesTheModuleUninitialised()
    {
        // A single space already counts as an empty key.
        DeploymentSettings.Current = new() { Store = new() { PublicKey = " " } };

        Assert.Throws<InvalidOperationException>(() => Iap.Initialize(["gems"]));
        Assert.False(Iap.Initialized);
    }

    [Fact]
    public void AnUpgradedSubscriptionReplacesTheOldOne()
    {
        var updates = new List<SubscriptionEvent>();
        Iap.SubscriptionUpdateEvent += updates.Add;
        DeploymentSettings.Current = new() { Store = new() { Outcome = StoreOutcome.Succeed } };
        Iap.Initialize(["silver", "gold"]);

        Iap.BuySubscription("silver", "Shop");
        // The last argument lists the subscriptions that the new one replaces.
        Iap.BuySubscription("gold", "Shop", ["silver"]);
        Iap.UpdateSubscription();
        _world.Frames();

        // Only gold is reported; the replaced silver gets no event of its own.
        Assert.True(Assert.Single(updates) is { Sku: "gold", IsActive: true });
        Assert.Equal((false, true), (Iap.HasProduct("silver"), Iap.HasProduct("gold")));
    }

    /// <summary>
    /// A purchase message needs six fields and a readable flag, else it is dropped with one error.
    /// An unreadable time costs an error too, but the transaction still arrives with the default
    /// date. 1700000000999 milliseconds become 22:13:20.000, so the fraction is cut off. An error
    /// field of 0 or SUCCESS leaves the message empty, and a refund raises no transaction.
    /// </summary>
    [Theory]
    [InlineData("onPurchaseFinished", "sku1;o-1;tok;False;0;user_canceled", "Cancel USER_CANCELED o-1 1970-01-01 00:00:00.000", 1)]
    [InlineData("onPurchaseFinished", "sku1;o-1;tok; true ;1700000000999;0", "None  o-1 2023-11-14 22:13:20.000", 0)]
    [InlineData("onPurchaseFinished", "sku1;o-1;tok;True;soon;SUCCESS", "None  o-1 0001-01-01 00:00:00.000", 1)]
    [InlineData("onCancelProduct", "sku1", "Cancel   0001-01-01 00:00:00.000", 0)]
    [InlineData("onPurchaseFinished", "sku1;o-1;tok;False;0", "", 1)]
    [InlineData("onPurchaseFinished", "sku1;o-1;tok;maybe;0;SUCCESS", "", 1)]
    [InlineData("onRefundProduct", "sku1", "", 0)]
    public void StoreMessagesBecomeTransactionsUnlessMalformed(string message, string text, string expected, int errors)
    {
        Iap.Initialize([]);

        PlatformBridge.SendMessage(AndroidBillingBinding.EntityName, message, text);
        _world.Frames();

        // An empty ErrorMessage or Id still leaves its separating space, hence the double and
        // triple spaces in the expected texts.
        Assert.Equal(expected, string.Concat(_transactions.Select(each => FormattableString.Invariant(
            $"{each.Error} {each.ErrorMessage} {each.Id} {each.SubscriptionExpiration:yyyy-MM-dd HH:mm:ss.fff}"))));
        Assert.Equal(errors, _world.TakeErrors().Count);
    }

    [Fact]
    public void BadItemsAreLeftOutOfTheProductListAndAnEmptyOneIsNone()
    {
        var store = new RecordingLibrary(AndroidBillingBinding.LibraryClass, "Init", "SetCustomPayload", "GetProductsList");
        Iap.Initialize(["a", "c"]);
        Assert.Equal("Init(test-store, a+c, a+c, False)", store.Calls[0]);
        // The library has no reply yet, which gives null and not an empty list.
        Assert.Null(Iap.GetProductsList());

        store.Reply = "A;a;$1|broken|C;c;$3";

        // Products are parted by '|' and their three fields by ';'. "broken" has one field and is
        // skipped without losing its neighbours.
        Assert.Equal([new("A", "a", "$1"), new("C", "c", "$3")], Iap.GetProductsList());
    }
}
