/*
 * Creates P-256 keys, a self-signed authority and the server certificate which that authority
 * signs. BackendSecrets draws the authority and both keys once and keeps them as PEM text;
 * IssueForServer reads them back and signs a new certificate over the same server key.
 * BackendSecrets also calls IssueForServer after loading, to find out whether the stored texts
 * still work together.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quorvane.Backend.SetUp;

/// <summary>Makes the deployment's own certificate authority and the certificate that it gives the backend.</summary>
internal static class Certificates
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";
    private const int AuthorityYears = 20;
    private const int SerialNumberBytes = 16;

    private static readonly TimeSpan ServerLifetime = TimeSpan.FromDays(730);

    /// <summary>Allows for players whose clocks are behind.</summary>
    private static readonly TimeSpan Backdating = TimeSpan.FromDays(2);

    /// <summary>
    /// The caller owns the key and disposes it.
    /// </summary>
    public static ECDsa CreateKey() => ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public static X509Certificate2 CreateAuthority(ECDsa key)
    {
        var request = new CertificateRequest("CN=Quorvane private authority", key, HashAlgorithmName.SHA256);
        // Marks an authority with a path length of 0: it may sign server certificates, but no
        // further authority below itself.
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, true, 0, critical: true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign, critical: true));
        // IssueForServer needs this identifier, since it copies it into each certificate to name
        // the signing key.
        request.CertificateExtensions.Add(new X509SubjectKeyIdentifierExtension(request.PublicKey, critical: false));
        return request.CreateSelfSigned(DateTimeOffset.UtcNow - Backdating, DateTimeOffset.UtcNow.AddYears(AuthorityYears));
    }

    /// <summary>Issued afresh on each start, so that it follows the host's name and never grows old.</summary>
    public static X509Certificate2 IssueForServer(BackendSecrets secrets, string host)
    {
        using var authority = X509Certificate2.CreateFromPem(secrets.AuthorityCertificate, secrets.AuthorityKey);
        using var key = ECDsa.Create();
        key.ImportFromPem(secrets.ServerKey);

        var request = new CertificateRequest("CN=Quorvane backend", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(NamesOf(host));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(ServerAuthentication)], critical: false));
        request.CertificateExtensions.Add(X509AuthorityKeyIdentifierExtension.CreateFromCertificate(authority, true, false));

        // Local time, because NotBefore and NotAfter are local too. The period is cut to the
        // authority's own, outside which Create would throw: with one year of the authority left,
        // the certificate gets one year, not 730 days.
        var (from, until) = (DateTime.Now - Backdating, DateTime.Now + ServerLifetime);
        using var certificate = request.Create(
            authority,
            from > authority.NotBefore ? from : authority.NotBefore,
            until < authority.NotAfter ? until : authority.NotAfter,
            RandomNumberGenerator.GetBytes(SerialNumberBytes));
        // Create returns the certificate without its private key, which TLS needs.
        using var withKey = certificate.CopyWithPrivateKey(key);

        // Windows cannot serve TLS with a key that only ever lived in memory.
        return X509CertificateLoader.LoadPkcs12(withKey.Export(X509ContentType.Pkcs12), password: null);
    }

    private static X509Extension NamesOf(string host)
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        if (!IPAddress.TryParse(host, out var address))
            names.AddDnsName(host);
        else if (!address.Equals(IPAddress.Loopback))
            names.AddIpAddress(address);

        return names.Build();
    }
}
