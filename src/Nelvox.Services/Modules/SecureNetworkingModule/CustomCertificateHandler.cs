/*
 * Decides whether a connection may go on, from the raw certificate the server presents.
 * ValidateCertificate asks FindObjection for a reason to refuse, logs it if there is one, and
 * accepts only when there is none.
 */
using System.Security.Cryptography.X509Certificates;

namespace Nelvox.Modules.SecureNetworkingModule;

/// <summary>Accepts a server whose certificate is not self-signed and carries the public key of a pinned one.</summary>
public sealed class CustomCertificateHandler(IEnumerable<X509Certificate2> certificates)
{
    private readonly byte[][] _pinnedKeys = [.. certificates.Select(certificate => certificate.GetPublicKey())];

    public bool ValidateCertificate(byte[] certificateData)
    {
        if (FindObjection(certificateData) is not { } objection)
            return true;

        EngineConsole.Warning($"SecureNetworking: {objection}. Rejecting connection");
        return false;
    }

    /// <summary>
    /// From "CN=example, O=Org" this takes the part "CN=example" and returns "example"; a name
    /// without "CN=" gives null.
    /// </summary>
    private static string? CommonName(string distinguishedName) =>
        distinguishedName.Split(',').FirstOrDefault(part => part.Contains("CN=", StringComparison.Ordinal))?.Split('=')[^1];

    private string? FindObjection(byte[] certificateData)
    {
        try
        {
            using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
            var (subject, issuer) = (CommonName(certificate.Subject), CommonName(certificate.Issuer));
            if (string.IsNullOrEmpty(subject) || string.IsNullOrEmpty(issuer))
                return "Certificate without a common name";
            // Judged by equal common names, before the keys are compared, so even a pinned
            // certificate is refused when they match.
            if (subject == issuer)
                return "Self signed certificate";

            // Comparing keys, not whole certificates, lets a renewed certificate pass if it keeps
            // its key.
            var key = certificate.GetPublicKey();
            return _pinnedKeys.Any(pinned => pinned.SequenceEqual(key)) ? null : "Unknown certificate";
        }
        catch (Exception)
        {
            return "Unreadable certificate";
        }
    }
}
