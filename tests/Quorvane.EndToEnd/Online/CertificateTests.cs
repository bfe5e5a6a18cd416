using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Quorvane.EndToEnd.Online;

public sealed class CertificateTests
{
    [Fact]
    public async Task TheBackendsCertificateNamesItsAddressOnce()
    {
        using var backend = new TestBackend();
        using var player = await BareConnector.Open(backend.Settings());

        var certificate = new X509Certificate2(player.Stream.RemoteCertificate!);
        // Single throws if the extension is missing or repeated.
        var names = certificate.Extensions.OfType<X509SubjectAlternativeNameExtension>().Single();

        Assert.Equal([IPAddress.Loopback], names.EnumerateIPAddresses());
    }
}
