using System.Text.Json.Nodes;

namespace Quorvane.Client.Metagame.Connector.Queueing;

/// <summary>Puts order, retries and a failure policy on top of a connector client.</summary>
public sealed partial class MetagameClientQueue(IMetagameClient client) : IMetagameClientQueue
{
    public const string DisconnectedCode = "client-disconnected";

    private const int Refused = -1;

    /// <summary>Its head is the request in flight.</summary>
    private readonly Queue<MetagameClientQueueRequest> _queue = [];

    private readonly SortedDictionary<int, MetagameClientQueueRequest> _independent = [];
    private Action<MetagameClientQueueRequest, string, string, JsonObject>? _abortCallback;
    private int _lastIdentifier;

    public event Action<MetagameClientQueueRequest>? OnRequestExecuted;

    public event Action<MetagameClientQueueRequest>? OnRequestSuccess;

    /// <summary>Raised for every failed attempt, with the error's text and code.</summary>
    public event Action<MetagameClientQueueRequest, string, string>? OnRequestError;

    public bool IsVerbose { get; private set; } = true;

    private IEnumerable<MetagameClientQueueRequest> AllRequests => _independent.Values.Concat(_queue);

    public IMetagameClient GetClient() => client;

    public int GetQueueSize() => _queue.Count;

    public void SetAbortCallback(Action<MetagameClientQueueRequest, string, string, JsonObject>? callback) => _abortCallback = callback;

    public void SetVerbose(bool verbose) => IsVerbose = verbose;

    public int Request(string route, Func<JsonObject> parameters, Action<JsonObject?>? success, Action<string, JsonObject>? failure) =>
        Request(route, default, parameters, success, failure);

    public int Request(
        string route, RequestOptions options, Func<JsonObject> parameters,
        Action<JsonObject?>? success, Action<string, JsonObject>? failure)
    {
        if (client.IsDisconnected())
        {
            failure?.Invoke(DisconnectedCode, new JsonObject { ["error_reason"] = "client is disconnected" });
            return Refused;
        }

        var request = Create(route, options, MetagameErrorHandlingStrategy.Abort, parameters, success, failure);
        _queue.Enqueue(request);

        // Not asked again whether it is connected: had the link dropped since, the request would wait for ever instead of failing.
        if (_queue.Count == 1)
            SendQueued(request);

        return request.Identifier;
    }

    public int RequestOffQueue(
        string route, Func<JsonObject> parameters, Action<JsonObject?>? success, Action<string, JsonObject>? failure) =>
        RequestOffQueue(route, default, parameters, success, failure);

    public int RequestOffQueue(
        string route, RequestOptions options, Func<JsonObject> parameters,
        Action<JsonObject?>? success, Action<string, JsonObject>? failure)
    {
        var request = Create(route, options, MetagameErrorHandlingStrategy.None, parameters, success, failure);
        _independent[request.Identifier] = request;
        if (client.IsConnected())
            SendIndependent(request);

        return request.Identifier;
    }

    /// <summary>Forgets every request. An attempt in flight still reaches its caller, unless it was cancelled first.</summary>
    public void ClearAllRequests()
    {
        _queue.Clear();
        _independent.Clear();
    }

    public void ResumeRequests()
    {
        SendHead();
        foreach (var request in _independent.Values.ToList())
            SendIndependent(request);
    }

    public void CancelRequest(int index) => AllRequests.FirstOrDefault(request => request.Identifier == index)?.Cancel();

    public void CancelAllRequests()
    {
        foreach (var request in AllRequests)
            request.Cancel();
    }

    private MetagameClientQueueRequest Create(
        string route,
        RequestOptions options,
        MetagameErrorHandlingStrategy defaultStrategy,
        Func<JsonObject> parameters,
        Action<JsonObject?>? success,
        Action<string, JsonObject>? failure) => new(++_lastIdentifier, route, options, parameters)
        {
            ErrorStrategy = options.ErrorHandlingStrategy ?? defaultStrategy,
            SuccessCallback = success,
            FailureCallback = failure,
        };

    /// <summary>What a request asks for beyond the defaults: no retries, no time-out, and Abort (None off the queue).</summary>
    public readonly record struct RequestOptions(
        int? MaxRetries = null,
        int? Timeout = null,
        MetagameErrorHandlingStrategy? ErrorHandlingStrategy = null,
        MetagameCustomErrorHandlingStrategy? CustomErrorHandlingStrategy = null);
}
