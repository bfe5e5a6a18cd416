using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Nelvox.Settings;

/// <summary>Who vouches for the servers that the other sections name.</summary>
public sealed class TrustSettings : ISettingsSection
{
    /// <summary>A certificate authority in PEM form. The connector trusts it alone; web requests trust it besides the system's.</summary>
    public string Authority { get; init; } = "";

    public X509Certificate2? ReadAuthority() => Authority.Length == 0 ? null : TrustedAuthority.FromPem(Authority);

    public void Validate()
    {
        try
        {
            ReadAuthority()?.Dispose();
        }
        catch (CryptographicException error)
        {
            throw new SettingsException($"\"trust.authority\" must be a certificate authority in PEM form, and it {Sentence.End(error.Message)}");
        }
    }
}
