/*
 * Turns a web request into a response, reporting failures through that response instead of
 * throwing them. Exchange checks the address, builds a handler, client and message for this one
 * request, waits for the headers, then has ReadBody gather the body in chunks. One deadline token,
 * linked to the caller's abort, covers both waits.
 */
using System.Net.Security;

namespace Quorvane.Engine.Web;

/// <summary>Carries a web request over the network, off the main thread.</summary>
internal static class WebTransport
{
    private const int ChunkBytes = 16 * 1024;

    /// <param name="onProgress">Told how many bytes of the body have arrived.</param>
    public static async Task<WebResponse> Exchange(WebRequest request, Action<long> onProgress, CancellationToken abort)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return WebResponse.Failed($"\"{request.Url}\" is not a web address");

        try
        {
            // Abort and timeout cancel the same token, so either one also interrupts a body that
            // is still arriving.
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort);
            deadline.CancelAfter(request.Timeout);
            // The client's own timeout is off, since its default would cut short a request whose
            // Timeout is longer.
            using var client = new HttpClient(CreateHandler(request, address)) { Timeout = Timeout.InfiniteTimeSpan };
            using var message = CreateMessage(request, address);
            using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            return WebResponse.Answered((int)answer.StatusCode, await ReadBody(answer.Content, onProgress, deadline.Token));
        }
        catch (OperationCanceledException)
        {
            // The linked token does not tell its two causes apart, so the caller's token decides;
            // if both have fired, it counts as an abort.
            return WebResponse.Failed(abort.IsCancellationRequested ? "Request aborted" : "Request timeout");
        }
        catch (Exception error)
        {
            return WebResponse.Failed(error.GetBaseException().Message);
        }
    }

    private static async Task<byte[]> ReadBody(HttpContent content, Action<long> onProgress, CancellationToken deadline)
    {
        await using var incoming = await content.ReadAsStreamAsync(deadline);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await incoming.ReadAsync(chunk, deadline) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            // Reports the running total, not the chunk's size: chunks of 16384 and 100 bytes give
            // 16384, then 16484.
            onProgress(body.Length);
        }

        return body.ToArray();
    }

    private static SocketsHttpHandler CreateHandler(WebRequest request, Uri address)
    {
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback, UseCookies = false };
        if (request.CertificateCheck is { } check)
            handler.SslOptions.RemoteCertificateValidationCallback = (_, leaf, _, _) => leaf is not null && check(leaf.GetRawCertData());
        else
            handler.SslOptions.RemoteCertificateValidationCallback = (connection, leaf, _, errors) =>
                connection is SslStream { TargetHostName: var host } && TrustedAuthority.Accepts(leaf, errors, host);

        return handler;
    }

    private static HttpRequestMessage CreateMessage(WebRequest request, Uri address)
    {
        var message = new HttpRequestMessage(request.Method, address);
        if (request.Body is not null)
            message.Content = new ByteArrayContent(request.Body);

        foreach (var (name, value) in request.Headers)
        {
            // The message's own header collection refuses content headers, so they go on the
            // content, and a request without a body gets an empty one to hold them.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                (message.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }

        return message;
    }
}
