using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Xunit;

namespace Quorvane.TestKit;

/// <summary>A certificate authority made for one test, and the server certificates that it signs. Nothing is stored.</summary>
public sealed class TestAuthority : IDisposable
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    private static readonly TimeSpan Margin = TimeSpan.FromDays(1);

    /// <summary>
    /// Whom a server certificate names, and whether a client that asks for the host must take it: only the alternative
    /// names count, whatever the common name says. An empty list of names leaves the extension out. Columns: the host, the
    /// common name, the alternative names, whether it is taken.
    /// </summary>
    private static readonly (string, string, string[], bool)[] ForAddresses =
    [
        ("127.0.0.1", "127.0.0.1", ["IP:127.0.0.9"], false),
        ("127.0.0.1", "127.0.0.1", ["DNS:other.example"], false),
        ("127.0.0.1", "127.0.0.1", ["DNS:127.0.0.1"], false),
        ("127.0.0.1", "127.0.0.1", [], false),
        ("127.0.0.1", "other.example", ["DNS:other.example", "IP:127.0.0.1"], true),
    ];

    private static readonly (string, string, string[], bool)[] ForNames =
    [
        ("localhost", "localhost", ["DNS:other.example"], false),
        ("localhost", "localhost", [], false),
        ("localhost", "other.example", ["IP:127.0.0.1", "DNS:localhost"], true),
    ];

    private readonly ECDsa _key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public TestAuthority()
    {
        var request = new CertificateRequest("CN=Test authority", _key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, critical: true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign, critical: true));
        Certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow - Margin, DateTimeOffset.UtcNow + Margin);
    }

    public static TheoryData<string, string, string[], bool> AddressCases => Table(ForAddresses);

    /// <summary>The address cases, and the same for a host that is known by its name.</summary>
    public static TheoryData<string, string, string[], bool> NameCases => Table([.. ForAddresses, .. ForNames]);

    public X509Certificate2 Certificate { get; }

    /// <param name="names">Each "IP:" or "DNS:" followed by the name.</param>
    public X509Certificate2 IssueForServer(string commonName, IEnumerable<string> names)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={commonName}", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(ServerAuthentication)], critical: false));
        if (NamesExtension(names) is { } extension)
            request.CertificateExtensions.Add(extension);

        using var issued = request.Create(Certificate, Certificate.NotBefore, Certificate.NotAfter, RandomNumberGenerator.GetBytes(16));
        using var withKey = issued.CopyWithPrivateKey(key);

        // A key that only ever lived in memory cannot serve TLS everywhere.
        return X509CertificateLoader.LoadPkcs12(withKey.Export(X509ContentType.Pkcs12), password: null);
    }

    public void Dispose()
    {
        Certificate.Dispose();
        _key.Dispose();
    }

    private static TheoryData<string, string, string[], bool> Table(IEnumerable<(string, string, string[], bool)> rows)
    {
        var table = new TheoryData<string, string, string[], bool>();
        foreach (var (host, commonName, names, isTaken) in rows)
            table.Add(host, commonName, names, isTaken);

        return table;
    }

    private static X509Extension? NamesExtension(IEnumerable<string> names)
    {
        var builder = new SubjectAlternativeNameBuilder();
        var any = false;
        foreach (var name in names)
        {
            any = true;
            if (name.StartsWith("IP:", StringComparison.Ordinal))
                builder.AddIpAddress(IPAddress.Parse(name["IP:".Length..]));
            else
                builder.AddDnsName(name["DNS:".Length..]);
        }

        return any ? builder.Build() : null;
    }
}
