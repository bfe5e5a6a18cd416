using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Nelvox.Sorbel.Library;

/// <summary>
/// One client of the framework's library. No call waits for the network. Callbacks come in order, on any thread and under
/// the connection's lock, so they should only hand their news on.
/// </summary>
public sealed partial class SorbelConnection(bool usesTls, TimeSpan connectionTimeout) : IDisposable
{
    public const string JsonSerializer = "json";

    private readonly Lock _lock = new();
    private readonly Dictionary<uint, PendingRequest> _pending = [];
    private Link? _link;
    private volatile SorbelClientState _state;
    private volatile string _serializer = JsonSerializer;
    private volatile int _quality;

    /// <summary>Failures carry a name and a description. After any event that ends a connection the state is Inited.</summary>
    public event Action<LibraryEvent, string, string>? Changed;

    public event Action<string, byte[]>? Pushed;

    public SorbelClientState State => _state;

    /// <summary>The last heartbeat's round trip in milliseconds.</summary>
    public int Quality => _quality;

    public string Serializer => _serializer;

    public ReturnCode Connect(string host, int port, string? handshakeOptions)
    {
        if (CreateHandshake(handshakeOptions) is not { FitsTheWire: true } handshake)
            return ReturnCode.InvalidJson;

        lock (_lock)
        {
            if (_state != SorbelClientState.Inited)
                return ReturnCode.InvalidState;

            var (link, trust) = (_link = new Link(), SorbelLibrary.Trust);
            _state = SorbelClientState.Connecting;

            // An offline game starts no thread, so its frames do not depend on one's timing.
            if (host.Length == 0)
                MainThread.Post(() => End(link, LibraryEvent.ConnectError, "NoHost", "No connector host is set."));
            else
                Task.Run(() => Run(link, host, port, trust, handshake));

            return ReturnCode.Ok;
        }
    }

    /// <param name="timeout">Seconds, or -1 for none.</param>
    public ReturnCode Request(
        string route, byte[] payload, uint id, int timeout, Action<byte[]> onResponse, Action<SorbelBindingError> onError)
    {
        lock (_lock)
        {
            var result =
                _pending.ContainsKey(id) ? ReturnCode.InvalidArgument : Send(new SorbelFrame(FrameKind.Request, id, route, payload));
            if (result != ReturnCode.Ok)
                return result;

            var deadline = timeout < 0 ? null : new Timer(_ => Expire(id), null, TimeSpan.FromSeconds(timeout), Timeout.InfiniteTimeSpan);
            _pending[id] = new PendingRequest(onResponse, onError, deadline);
            return result;
        }
    }

    public ReturnCode Notify(string route, byte[] payload) => Send(new SorbelFrame(FrameKind.Notify, 0, route, payload));

    public void Disconnect() => End(_link, LibraryEvent.Disconnected);

    public void Dispose()
    {
        Changed = null;
        Pushed = null;
        Disconnect();
    }

    private static SorbelFrame? CreateHandshake(string? options)
    {
        try
        {
            var user = options is null ? null : JsonNode.Parse(options);
            var body = new JsonObject { ["client"] = SorbelLibrary.Identity.DeepClone(), ["options"] = user };
            return new SorbelFrame(FrameKind.Handshake, 0, "", System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(body));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private ReturnCode Send(SorbelFrame frame)
    {
        if (!frame.FitsTheWire)
            return ReturnCode.InvalidArgument;

        lock (_lock)
            return _state == SorbelClientState.Connected && _link!.Outbox.Writer.TryWrite(frame) ? ReturnCode.Ok : ReturnCode.InvalidState;
    }

    private void Expire(uint id)
    {
        lock (_lock)
            Take(id)?.OnError(new SorbelBindingError(ReturnCode.Timeout, []));
    }

    private PendingRequest? Take(uint id)
    {
        _pending.Remove(id, out var request);
        request?.Deadline?.Dispose();
        return request;
    }

    /// <summary>Closes a link, unless another cause has closed it already.</summary>
    private void End(Link? link, LibraryEvent cause, string name = "", string description = "", int transportCode = 0)
    {
        lock (_lock)
        {
            if (link is null || link != _link)
                return;

            (_link, _state) = (null, SorbelClientState.Inited);
            _ = link.Closed.CancelAsync();
            SorbelLibrary.Log(SorbelLogLevel.Info, $"{cause} {name} {description}");
            foreach (var id in _pending.Keys.Order().ToList())
                Take(id)?.OnError(new SorbelBindingError(ReturnCode.Reset, [], transportCode));

            Changed?.Invoke(cause, name, description);
        }
    }

    private sealed record PendingRequest(Action<byte[]> OnResponse, Action<SorbelBindingError> OnError, Timer? Deadline);

    /// <summary>One attempt to connect, and the connection it becomes.</summary>
    private sealed class Link
    {
        public CancellationTokenSource Closed { get; } = new();

        public Channel<SorbelFrame> Outbox { get; } = Channel.CreateUnbounded<SorbelFrame>();

        public long HeartbeatSentAt { get; set; }
    }
}
