using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Nelvox.Sorbel.Library;

/// <summary>Which servers a connection accepts: those certified by one authority and, if any keys are pinned, holding one.</summary>
/// <param name="AuthorityFile">A PEM file; without one the system's authorities are trusted.</param>
public sealed record ServerTrust(string? AuthorityFile, IReadOnlyList<string> PinnedKeys, bool SkipsPinCheck)
{
    public static ServerTrust System { get; } = new(null, [], SkipsPinCheck: false);

    public static string KeyOf(X509Certificate certificate) => certificate.GetPublicKeyString();

    public SslClientAuthenticationOptions OptionsFor(string host) => new()
    {
        TargetHost = host,
        CertificateChainPolicy = AuthorityFile is null
            ? null
            : TrustedAuthority.PolicyFor(X509Certificate2.CreateFromPem(BoundedFile.ReadAllText(AuthorityFile))),
        RemoteCertificateValidationCallback = (_, leaf, _, errors) =>
            errors == SslPolicyErrors.None && leaf is not null && TrustedAuthority.Names(leaf, host) && IsPinned(leaf),
    };

    private bool IsPinned(X509Certificate leaf) => SkipsPinCheck || PinnedKeys.Count == 0 || PinnedKeys.Contains(KeyOf(leaf));
}
