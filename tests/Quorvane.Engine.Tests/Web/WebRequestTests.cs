using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quorvane.Engine.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    public void AnAnswerKeepsItsStatusAndBody(int status, bool isSuccess)
    {
        using var server = new LoopbackHttpServer(status, "olá");
        var request = WebRequest.Get(server.Url).WithBasicAuthorization("user", "word");
        request.Headers["Content-Type"] = "application/json";

        var response = Complete(request);

        Assert.Equal((status, "olá", isSuccess, false), (response.StatusCode, response.Text, response.IsSuccess, response.IsNetworkError));
        Assert.Contains("Content-Type: application/json", server.Requests.Single());
        Assert.Contains("Authorization: Basic dXNlcjp3b3Jk", server.Requests.Single());
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hostname")]
    [InlineData("http://127.0.0.1:1/")]
    public void AnUnusableAddressIsANetworkError(string url) => Assert.True(Complete(WebRequest.Get(url)).IsNetworkError);

    [Fact]
    public void AnUnknownCertificatePassesOnlyTheRequestsOwnCheck()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var server = new LoopbackHttpServer(200, "secret", certificate);
        WebRequest Checked(Func<byte[], bool>? check) => new(HttpMethod.Get, server.Url) { CertificateCheck = check };

        Assert.True(Complete(Checked(null)).IsNetworkError);
        Assert.True(Complete(Checked(_ => false)).IsNetworkError);
        Assert.Equal("secret", Complete(Checked(leaf => leaf.SequenceEqual(certificate.RawData))).Text);
    }

    // Addresses only: a request to "localhost" would try ::1 too, where another program may hold the same port.
    [Theory]
    [MemberData(nameof(TestAuthority.AddressCases), MemberType = typeof(TestAuthority))]
    public void OnlyAnAlternativeNameVouchesForTheHost(string host, string commonName, string[] names, bool isTaken)
    {
        using var authority = new TestAuthority();
        using var certificate = authority.IssueForServer(commonName, names);
        using var server = new LoopbackHttpServer(200, "taken", certificate);
        TrustedAuthority.Current = authority.Certificate;

        var response = Complete(WebRequest.Get(server.Url.Replace("127.0.0.1", host, StringComparison.Ordinal)));

        Assert.Equal(isTaken, response.Text == "taken");
    }

    private WebResponse Complete(WebRequest request)
    {
        var answeringThread = 0;
        var operation = request.Send(_ => answeringThread = Environment.CurrentManagedThreadId);
        Assert.False(operation.IsDone);

        _world.AwaitBackground(() => operation.IsDone);
        Assert.Equal(Environment.CurrentManagedThreadId, answeringThread);
        return operation.Response;
    }
}
