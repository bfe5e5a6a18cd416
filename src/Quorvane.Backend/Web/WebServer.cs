/*
 * Starts a Kestrel server on one endpoint, speaking HTTP/1.1 over TLS, and sends requests through
 * the shared WebConnections and then to the given answer delegate. Start builds the whole
 * pipeline, waits until the socket is bound, and only then creates the instance, so a WebServer in
 * hand is already listening. The caller owns it and stops it through DisposeAsync.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Quorvane.Backend.Admission;

namespace Quorvane.Backend.Web;

/// <summary>
/// One HTTPS endpoint with tight limits, whose connections are shared by address. It reads no configuration and logs no request.
/// </summary>
internal sealed class WebServer(WebApplication application, int port) : IAsyncDisposable
{
    private const int MaxRequestPartBytes = 8 * 1024;

    private static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan IdleLimit = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(1);

    public int Port => port;

    public static async Task<WebServer> Start(
        IPEndPoint endpoint, ConnectionLimits limits, X509Certificate2 certificate, RequestDelegate answer)
    {
        ListenOptions? listening = null;
        var connections = new WebConnections(limits);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
        {
            Limit(kestrel);
            kestrel.Listen(endpoint, listen =>
            {
                listen.Protocols = HttpProtocols.Http1;
                // Connection middleware runs in the order added. Admit stands before UseHttps and
                // so sees a connection before its TLS handshake, while Open below runs only once
                // the handshake has succeeded. Moving either across UseHttps changes what it
                // counts.
                listen.Use(next => connection => connections.Admit(connection, next));
                listening = listen.UseHttps(certificate, https => https.HandshakeTimeout = StallLimit);
                listen.Use(next => connection => connections.Open(connection, next));
            });
        });

        var application = builder.Build();
        application.Use(connections.Answer);
        application.Run(answer);
        try
        {
            await application.StartAsync();
            // The port is read after the start because an endpoint with port 0 gets its real port
            // only when it is bound.
            return new WebServer(application, listening!.IPEndPoint!.Port);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // Only failures to bind become the one-line message; other exceptions pass through
            // unchanged.
            await application.DisposeAsync();
            throw new IOException($"--web-port: cannot listen on {endpoint} ({error.GetBaseException().Message})");
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Open requests get one second to finish before the token ends the graceful stop.
        using var patience = new CancellationTokenSource(StopLimit);
        await application.StopAsync(patience.Token);
        await application.DisposeAsync();
    }

    private static void Limit(KestrelServerOptions kestrel)
    {
        kestrel.AddServerHeader = false;
        kestrel.Limits.MaxRequestLineSize = MaxRequestPartBytes;
        kestrel.Limits.MaxRequestHeadersTotalSize = MaxRequestPartBytes;
        kestrel.Limits.MaxRequestBodySize = MaxRequestPartBytes;
        kestrel.Limits.RequestHeadersTimeout = StallLimit;
        kestrel.Limits.KeepAliveTimeout = IdleLimit;
    }
}
