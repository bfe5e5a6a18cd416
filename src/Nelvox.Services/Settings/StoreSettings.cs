namespace Nelvox.Settings;

/// <summary>The deployment's store account, and the behaviour of the desktop's test store.</summary>
public sealed class StoreSettings : ISettingsSection
{
    public string PublicKey { get; init; } = "";

    /// <summary>Purchases fail unless told otherwise, so that nothing is free.</summary>
    public StoreOutcome Outcome { get; init; } = StoreOutcome.Fail;

    public void Validate() => SettingsChecks.Require(Enum.IsDefined(Outcome), "store.outcome", "fail, succeed or silent");
}
