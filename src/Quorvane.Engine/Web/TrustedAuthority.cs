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

    /// <summary>Accepts the servers that this one authority has certified.</summary>
    public static X509ChainPolicy PolicyFor(X509Certificate2 authority) => new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { authority },
        ApplicationPolicy = { new Oid(ServerAuthentication) },
        RevocationMode = X509RevocationMode.NoCheck,
        DisableCertificateDownloads = true,
    };

    /// <summary>The authority can only make up for an unknown issuer: a certificate for another name is still refused.</summary>
    internal static bool Accepts(X509Certificate? leaf, SslPolicyErrors errors)
    {
        if (errors != SslPolicyErrors.RemoteCertificateChainErrors || Current is not { } authority || leaf is not X509Certificate2 server)
            return errors == SslPolicyErrors.None;

        using var chain = new X509Chain { ChainPolicy = PolicyFor(authority) };
        return chain.Build(server);
    }
}
