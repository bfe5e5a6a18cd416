namespace Nelvox.Settings;

/// <summary>Where downloadable content packages come from.</summary>
public sealed class BundleSettings : ISettingsSection
{
    /// <summary>A package is fetched from this address followed by its name.</summary>
    public string Url { get; init; } = "";

    public void Validate() => SettingsChecks.Url(Url, "bundles.url");
}
