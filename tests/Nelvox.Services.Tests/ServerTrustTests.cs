using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using Nelvox.Sorbel.Library;

namespace Nelvox.Services.Tests;

/// <summary>The connector's check of the server's certificate, in a real handshake on loopback.</summary>
public sealed class ServerTrustTests
{
    [Theory]
    [MemberData(nameof(TestAuthority.NameCases), MemberType = typeof(TestAuthority))]
    public async Task OnlyAnAlternativeNameVouchesForTheHost(string host, string commonName, string[] names, bool isTaken)
    {
        using var authority = new TestAuthority();
        using var certificate = authority.IssueForServer(commonName, names);
        using var server = new LoopbackHttpServer(200, "", certificate);
        using var folder = new TempFolder();
        var trust = new ServerTrust(folder.Write("authority.pem", authority.Certificate.ExportCertificatePem()), [], SkipsPinCheck: false);

        // Not by the name: "localhost" is also ::1, where another program may hold the same port.
        using var socket = new TcpClient();
        await socket.ConnectAsync(IPAddress.Loopback, new Uri(server.Url).Port);
        await using var tls = new SslStream(socket.GetStream());
        var handshake = tls.AuthenticateAsClientAsync(trust.OptionsFor(host));

        if (isTaken)
            await handshake;
        else
            await Assert.ThrowsAsync<AuthenticationException>(() => handshake);
    }
}
