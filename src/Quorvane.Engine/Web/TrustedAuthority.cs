using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quorvane.Engine.Web;

/// <summary>A certificate authority that web requests trust besides the system's, for services that players host themselves.</summary>
public static class TrustedAuthority
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    static TrustedAuthority() => World.OnReset(() => Current = null);

    public static X509Certificate2? Current { get; set; }

    /// <summary>Reads the one authority certificate that <paramref name="pem"/> holds, and that is in force now.</summary>
    /// <exception cref="CryptographicException">It holds none, more than one, or one that cannot vouch for others now.</exception>
    public static X509Certificate2 FromPem(string pem)
    {
        var certificates = new X509Certificate2Collection();
        certificates.ImportFromPem(pem);
        if (certificates is not [var authority])
        {
            foreach (var certificate in certificates)
                certificate.Dispose();

            throw new CryptographicException(certificates.Count == 0
                ? "holds no certificate in PEM form"
                : $"holds {certificates.Count} certificates where one authority is expected");
        }

        // The wall clock, not the world's: it is what the connections that use the authority check it against.
        var problem = ProblemWith(authority, DateTime.UtcNow);
        if (problem is null)
            return authority;

        authority.Dispose();
        throw new CryptographicException(problem);
    }

    /// <summary>Accepts the servers that this one authority has certified.</summary>
    public static X509ChainPolicy PolicyFor(X509Certificate2 authority) => new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { authority },
        ApplicationPolicy = { new Oid(ServerAuthentication) },
        RevocationMode = X509RevocationMode.NoCheck,
        DisableCertificateDownloads = true,
    };

    private static string? ProblemWith(X509Certificate2 authority, DateTime now)
    {
        if (authority.Extensions.OfType<X509BasicConstraintsExtension>().FirstOrDefault() is not { CertificateAuthority: true })
            return "is not a certificate authority";

        var (from, until) = (authority.NotBefore.ToUniversalTime(), authority.NotAfter.ToUniversalTime());
        if (now > until)
            return $"expired on {until:yyyy-MM-dd}";

        return now < from ? $"is not valid before {from:yyyy-MM-dd}" : null;
    }

    /// <summary>
    /// Whether one of the certificate's alternative names is <paramref name="host"/>. The common name does not count: a
    /// certificate whose alternative names name other hosts is not for this one, whatever its subject says.
    /// </summary>
    public static bool Names(X509Certificate? certificate, string host) =>
        certificate is X509Certificate2 server && server.MatchesHostname(host, allowWildcards: true, allowCommonName: false);

    /// <summary>The authority can only make up for an unknown issuer: a certificate for another name is still refused.</summary>
    internal static bool Accepts(X509Certificate? leaf, SslPolicyErrors errors, string host)
    {
        if (leaf is not X509Certificate2 server || !Names(server, host))
            return false;

        if (errors != SslPolicyErrors.RemoteCertificateChainErrors || Current is not { } authority)
            return errors == SslPolicyErrors.None;

        using var chain = new X509Chain { ChainPolicy = PolicyFor(authority) };
        return chain.Build(server);
    }
}
