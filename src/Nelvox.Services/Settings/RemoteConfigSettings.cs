using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Nelvox.Settings;

/// <summary>Where the remote configuration comes from, and by which keys its server is recognised.</summary>
public sealed class RemoteConfigSettings : ISettingsSection
{
    public string Url { get; init; } = "";

    public string UserName { get; init; } = "";

    public string Password { get; init; } = "";

    /// <summary>Certificates in Base64 DER. They take the place of the two that a build may ship.</summary>
    public string[] PinnedCertificates { get; init; } = [];

    public void Validate()
    {
        SettingsChecks.Url(Url, "remoteConfig.url");
        SettingsChecks.Require(PinnedCertificates.All(IsCertificate), "remoteConfig.pinnedCertificates", "certificates in Base64 DER");
    }

    private static bool IsCertificate(string? text)
    {
        try
        {
            X509CertificateLoader.LoadCertificate(Convert.FromBase64String(text ?? "")).Dispose();
            return true;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return false;
        }
    }
}
