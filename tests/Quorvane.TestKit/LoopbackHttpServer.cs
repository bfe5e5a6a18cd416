using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Quorvane.TestKit;

/// <summary>Gives every request on a free loopback port the same answer, over TLS when it has a certificate.</summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2? _certificate;
    private readonly byte[] _answer;
    private readonly TaskCompletionSource _requested = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly SemaphoreSlim _counted = new(0);

    public LoopbackHttpServer(int status, string body, X509Certificate2? certificate = null)
        : this(status, Encoding.UTF8.GetBytes(body), certificate)
    {
    }

    public LoopbackHttpServer(int status, byte[] body, X509Certificate2? certificate = null)
    {
        _certificate = certificate;
        var head = $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        _answer = [.. Encoding.UTF8.GetBytes(head), .. body];
        _listener.Start();
        Url = $"{(certificate is null ? "http" : "https")}://{_listener.LocalEndpoint}/";
        Task.Run(Serve);
    }

    public string Url { get; }

    /// <summary>The request line and headers of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Done once the first request has come in.</summary>
    public Task Requested => _requested.Task;

    /// <summary>Waits for as many more requests, counted from the first.</summary>
    public async Task AwaitRequests(int count)
    {
        for (var counted = 0; counted < count; counted++)
        {
            if (!await _counted.WaitAsync(RunningProgram.Patience))
                throw new TimeoutException($"{counted} requests came, not {count}.");
        }
    }

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        Stream stream = client.GetStream();
        if (_certificate is not null)
        {
            var secured = new SslStream(stream);
            await secured.AuthenticateAsServerAsync(_certificate);
            stream = secured;
        }

        var reader = new StreamReader(stream);
        var head = new StringBuilder();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.AppendLine(line);

        // A client that turns the certificate down hangs up without a word.
        if (head.Length == 0)
            return;

        Requests.Enqueue(head.ToString());
        _requested.TrySetResult();
        _counted.Release();
        await stream.WriteAsync(_answer);

        // Closing over an unread body would reset the connection.
        await reader.ReadToEndAsync();
    }
}
