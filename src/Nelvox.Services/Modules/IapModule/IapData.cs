using Nelvox.Settings;

namespace Nelvox.Modules.IapModule;

/// <summary>The purchase module's settings.</summary>
public sealed class IapData : ModuleData
{
    /// <summary>The store key used when the deployment names none. It stands for the test store and is no secret.</summary>
    [Authored] private string _androidPublicKey = "";

    public static IapData Data => Load<IapData>();

    public string AndroidPublicKey => (DeploymentSettings.Current.Store.PublicKey is { Length: > 0 } key ? key : _androidPublicKey).Trim();

    /// <summary>The app's id in store C.</summary>
    [Authored] public string StoreCAppId { get; private set; } = "";

    /// <summary>Store C's public key.</summary>
    [Authored] public string StoreCAndroidPublicKey { get; private set; } = "";

    /// <summary>Store D's public key.</summary>
    [Authored] public string StoreDAndroidPublicKey { get; private set; } = "";

    /// <summary>A product to try a store with.</summary>
    [Authored] public string ItemId { get; private set; } = "";

    /// <summary>A subscription to try a store with.</summary>
    [Authored] public string SubscriptionId { get; private set; } = "";

    /// <summary>The subscription that replaces <see cref="SubscriptionId"/> in an upgrade.</summary>
    [Authored] public string SubscriptionIdUpgrade { get; private set; } = "";
}
