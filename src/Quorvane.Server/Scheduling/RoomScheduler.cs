using System.Diagnostics.CodeAnalysis;
using System.Net.Http.Headers;
using System.Net.Security;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Quorvane.Server.Scheduling;

/// <summary>
/// Speaks to the room scheduler: each status and ping is posted as JSON, in order, from the background, so no caller waits.
/// Without an endpoint the statuses are only logged. Safe on any thread.
/// </summary>
public sealed class RoomScheduler(RoomSettings settings) : IDisposable
{
    private const int MaxQueuedReports = 16;
    private const int MaxReplyBytes = 4096;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    private readonly Channel<string> _outbox = Channel.CreateBounded<string>(
        new BoundedChannelOptions(MaxQueuedReports) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly Lock _lock = new();
    private Action<string>? _log;
    private Action? _onTerminating;
    private bool _terminationRequested;
    private string? _url;
    private int _pingInterval;
    private string? _schedulerName;
    private string? _roomId;
    private TivernClient.Status? _status;
    private Task? _sender;

    public static bool TryParseEndpoint(string url, [NotNullWhen(true)] out Uri? endpoint) =>
        Uri.TryCreate(url, UriKind.Absolute, out endpoint) && endpoint.Scheme is "http" or "https";

    public void SetDebug(Action<string> log) => _log = log;

    public void SetOnTerminating(Action onTerminating)
    {
        lock (_lock)
        {
            _onTerminating = onTerminating;
            if (!_terminationRequested)
                return;
        }

        onTerminating();
    }

    /// <summary>Asks the room to go, as the scheduler does with <c>"terminate": true</c> in a reply.</summary>
    public void RequestTermination()
    {
        Action? onTerminating;
        lock (_lock)
        {
            onTerminating = _terminationRequested ? null : _onTerminating;
            _terminationRequested = true;
        }

        onTerminating?.Invoke();
    }

    /// <summary>The interval is the one announced to the scheduler; 0 takes it from the room's settings.</summary>
    public void CreateClientWithPingInterval(string? url, int pingInterval)
    {
        _url = url;
        _pingInterval = pingInterval > 0 ? pingInterval : settings.PingInterval;
    }

    public bool Initialize()
    {
        if (string.IsNullOrEmpty(_url))
            return true;

        if (!TryParseEndpoint(_url, out var endpoint))
            return false;

        _sender ??= Task.Run(() => SendAll(endpoint));
        return true;
    }

    public bool InitializeWithSchedulerAndId(string scheduler, string id)
    {
        (_schedulerName, _roomId) = (scheduler, id);
        return Initialize();
    }

    /// <summary>Repeats the last status, which is how a restarted scheduler learns of the room again.</summary>
    public bool PingWithMetadata(string metadata)
    {
        lock (_lock)
            return Post("ping", metadata);
    }

    public bool RoomReadyWithMetadata(string metadata) => Report(TivernClient.Status.Ready, metadata);

    public bool RoomOccupiedWithMetadata(string metadata) => Report(TivernClient.Status.Occupied, metadata);

    public bool RoomTerminatingWithMetadata(string metadata) => Report(TivernClient.Status.Terminating, metadata);

    public bool RoomTerminatedWithMetadata(string metadata) => Report(TivernClient.Status.Terminated, metadata);

    /// <summary>Gives the reports still waiting a little time to leave.</summary>
    public void Dispose()
    {
        _outbox.Writer.TryComplete();
        _sender?.Wait(Timeout * 2);
    }

    private bool Report(TivernClient.Status status, string metadata)
    {
        lock (_lock)
        {
            _status = status;
            _log?.Invoke($"Room {status}: {metadata}");
            return Post("status", metadata);
        }
    }

    private bool Post(string kind, string metadata) => _sender is not null && _outbox.Writer.TryWrite(new JsonObject
    {
        ["kind"] = kind,
        ["status"] = _status?.ToString(),
        ["address"] = settings.Address,
        ["roomType"] = settings.RoomType,
        ["pingInterval"] = _pingInterval,
        ["scheduler"] = _schedulerName,
        ["id"] = _roomId,
        ["metadata"] = JsonNode.Parse(metadata),
    }.ToJsonString());

    private async Task SendAll(Uri endpoint)
    {
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !endpoint.IsLoopback };
        if (settings.Authority is { } authority)
            handler.SslOptions.CertificateChainPolicy = TrustedAuthority.PolicyFor(authority);

        // The host by the certificate's alternative names alone, as the game's own requests check it: the common name never counts.
        handler.SslOptions.RemoteCertificateValidationCallback = (connection, leaf, _, errors) =>
            errors == SslPolicyErrors.None && connection is SslStream { TargetHostName: var host } && TrustedAuthority.Names(leaf, host);

        using var http = new HttpClient(handler);
        http.Timeout = Timeout;
        http.MaxResponseContentBufferSize = MaxReplyBytes;
        if (settings.Secret is { } secret)
            http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", secret);

        // A scheduler that stays away refuses every report, at each ping, for as long as the room runs.
        var refusal = new ThrottledLine(line => _log?.Invoke(line));
        await foreach (var report in _outbox.Reader.ReadAllAsync())
        {
            try
            {
                using var reply = await http.PostAsync(endpoint, new StringContent(report, Encoding.UTF8, "application/json"));
                if (AsksToTerminate(await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync()))
                    RequestTermination();
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException or JsonException)
            {
                refusal.Write($"The room scheduler did not take a report: {error.Message}");
            }
        }
    }

    private static bool AsksToTerminate(byte[] reply)
    {
        if (reply.Length == 0)
            return false;

        using var document = JsonDocument.Parse(reply);
        return document.RootElement is { ValueKind: JsonValueKind.Object } root
            && root.TryGetProperty("terminate", out var flag)
            && flag.ValueKind == JsonValueKind.True;
    }
}
