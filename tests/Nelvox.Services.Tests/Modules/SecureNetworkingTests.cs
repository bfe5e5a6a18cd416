/*
 * Checks how requests are built and which servers are accepted. The first tests look at addresses,
 * headers, bodies and certificate checks without a connection. The last one sends a real request
 * to a loopback server, whose certificate is either the pinned one or a twin with another key.
 * Issue makes the certificates for both kinds of test.
 */
using System.Collections.Specialized;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Nelvox.Modules.SecureNetworkingModule;
using Nelvox.Settings;

namespace Nelvox.Tests.Modules;

public sealed class SecureNetworkingTests
{
    /// <summary>
    /// One slash joins host and path. A null collection adds no query, while one holding only an
    /// empty value still leaves the '?'. Empty values are skipped, and keys are escaped like
    /// values, so k[x] becomes k%5Bx%5D.
    /// </summary>
    [Theory]
    [InlineData("https://host", "/a/b/", null, "https://host/a/b")]
    [InlineData("https://host/", "a/", null, "https://host/a/")]
    [InlineData("https://host", "a", new[] { "" }, "https://host/a?")]
    [InlineData("https://host", "a", new[] { "1", "", "é &~" }, "https://host/a?k%5Bx%5D=1&k%5Bx%5D=%C3%A9%20%26~")]
    public void AddressesAreJoinedAndEscaped(string url, string path, string[]? values, string expected)
    {
        var query = values is null ? null : new NameValueCollection();
        foreach (var value in values ?? [])
            query!.Add("k[x]", value);

        Assert.Equal(expected, SecureNetworking.CreateRequest(url, path, HttpMethod.Get, null, null, null, query, null).Url);
    }

    [Fact]
    public void HeadersAndBodiesAreWellFormed()
    {
        var headers = new NameValueCollection { { "X-Try", "1" }, { "X-Try", "2" } };
        var request = SecureNetworking.CreateRequest("https://host", "", HttpMethod.Put, "login", "", null, null, headers);
        var body = SecureNetworking.DictionaryToDataArray(new Dictionary<string, string> { ["b"] = "\"hi\"\n", ["a"] = "1" });

        // A login with an empty password adds no header, and the repeated X-Try keeps only its
        // last value, so two headers remain.
        Assert.Equal(["application/json; charset=UTF-8", "2"], request.Headers.Values);
        // Entries keep the order of the dictionary, and quotes and line breaks are escaped.
        Assert.Equal("""{"b":"\"hi\"\n","a":"1"}""", Encoding.UTF8.GetString(body));
        // 304 counts as success although it lies outside the 200 to 299 range; 300 does not.
        Assert.Equal([true, false, true], new[] { 299, 300, 304 }.Select(status => new SecureNetworking.Response(status, null).IsSuccess));
    }

    /// <summary>
    /// Subject and issuer must both have a common name, and the two must differ. In the second row
    /// the full names differ, but both common names are "server", so the pinned key alone is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData("CN=server", "CN=authority", true)]
    [InlineData("CN=server, O=One", "CN=server, O=Other", false)]
    [InlineData("O=Nameless", "CN=authority", false)]
    [InlineData("CN=server", "O=Nameless", false)]
    public void APinnedKeyAlsoNeedsTwoDifferentCommonNames(string subject, string issuer, bool accepted)
    {
        using var world = new TestWorld();
        using var certificate = Issue(subject, issuer);
        var handler = new CustomCertificateHandler([certificate]);

        Assert.Equal(accepted, handler.ValidateCertificate(certificate.RawData));
        // A truncated certificate is answered with false, not with an exception.
        Assert.False(handler.ValidateCertificate(certificate.RawData[..40]));
    }

    /// <summary>
    /// A status of 500 still hands its response to the caller. An empty body gives null even with
    /// status 200, as does a server that is not pinned.
    /// </summary>
    [Theory]
    [InlineData(true, 200, "hello", "200")]
    [InlineData(true, 500, "oops", "500")]
    [InlineData(true, 200, "", "null")]
    [InlineData(false, 200, "hello", "null")]
    public void OnlyThePinnedServerIsSpokenTo(bool isPinned, int status, string body, string reportedStatus)
    {
        using var world = new TestWorld();
        using var certificate = Issue("CN=server", "CN=authority");
        // Same names and serial number but another key, so only the key can tell the two apart.
        using var twin = Issue("CN=server", "CN=authority");
        using var server = new LoopbackHttpServer(status, body, certificate);
        var pinned = Convert.ToBase64String((isPinned ? certificate : twin).RawData);
        DeploymentSettings.Current = new() { RemoteConfig = new() { PinnedCertificates = [pinned] } };
        var answers = new List<SecureNetworking.Response?>();

        // The empty query, unlike null, leaves a '?' at the end of the address, which the pattern
        // below expects.
        SecureNetworking.Get(server.Url, "/config", "user", "secret", answers.Add, []);
        // The answer comes from background work, so the world has to be kept going until it
        // arrives.
        world.AwaitBackground(() => answers.Count > 0);

        Assert.Equal(reportedStatus == "null" ? null : body, answers[0]?.DataAsText);
        Assert.Equal(reportedStatus, (string?)Assert.Single(Journals.Events("monitoring", "SecureNetworking.request"))!["statusCode"]);
        // With the twin pinned, the connection ends before any request is sent. Assert.All passes
        // on an empty list, so this count is what proves it.
        Assert.Equal(isPinned ? 1 : 0, server.Requests.Count);
        Assert.All(server.Requests, request => Assert.Matches(@"(?s)^GET /config\? .*Basic dXNlcjpzZWNyZXQ=.*Content-Type", request));
    }

    private static X509Certificate2 Issue(string subject, string issuer)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // A separate key signs, so the issuer's name can differ from the subject without a
        // certificate for the issuer.
        using var issuerKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var (from, until) = (DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var signed = new CertificateRequest(subject, key, HashAlgorithmName.SHA256)
            .Create(new X500DistinguishedName(issuer), X509SignatureGenerator.CreateForECDsa(issuerKey), from, until, [1]);
        // Signing through a generator yields a certificate without its private key, which the
        // loopback server needs. The copy belongs to the caller, who disposes it.
        return signed.CopyWithPrivateKey(key);
    }
}
