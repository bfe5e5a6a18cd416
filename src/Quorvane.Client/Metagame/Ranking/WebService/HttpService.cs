/*
 * Sends a request, opens the envelope around the answer and hands the data inside to the caller.
 * Get and Post both end in Exchange, an iterator, so nothing is logged or sent until the returned
 * routine is run. Once an exchange completes, it ends in either onSuccess or onError, and Open
 * turns unreadable JSON into an error envelope so that it takes the same path as a refusal by the
 * service.
 */
using System.Text.Json;
using Nelvox.Skarvel;

namespace Quorvane.Client.Metagame.Ranking.WebService;

/// <summary>JSON over plain HTTP to the game's own web service. Each operation is a routine for the caller to run.</summary>
public sealed class HttpService(string host, int port)
{
    private const string SuccessCode = "RP-200";
    private const string NoInternetErrorCode = "Error-001";
    private const string HttpErrorCode = "Error-002";

    /// <summary>Never raised: every failure belongs to one request, and goes to its callback.</summary>
    public event Action<IError>? Error
    {
        add { }
        remove { }
    }

    public IEnumerable<Wait> Get<T>(string route, Action<T?> onSuccess, Action<IError> onError) =>
        Exchange(WebRequest.Get(AddressOf(route)), "", onSuccess, onError);

    /// <param name="request">A text is sent as it is, anything else as JSON.</param>
    public IEnumerable<Wait> Post<T>(string route, object? request, Action<T?> onSuccess, Action<IError> onError)
    {
        // Serializing a text would quote it a second time; null becomes an empty body. This
        // happens at the call, before the routine runs.
        var body = request is null or string ? $"{request}" : JsonSerializer.Serialize(request);
        var post = new WebRequest(HttpMethod.Post, AddressOf(route)).WithText(body, "application/json");
        return Exchange(post, $" [data: {body}]", onSuccess, onError);
    }

    public IEnumerable<Wait> Post(string route, object? request, Action onSuccess, Action<IError> onError) =>
        Post<string>(route, request, _ => onSuccess(), onError);

    private static IEnumerable<Wait> Exchange<T>(WebRequest request, string loggedBody, Action<T?> onSuccess, Action<IError> onError)
    {
        EngineConsole.Info($"[HTTP] {request.Method} [url: {request.Url}]{loggedBody}");
        var exchange = request.Send();
        yield return exchange.Completion;

        // A failed transfer is reported without reading its text as an envelope; only the code
        // tells a network failure from another HTTP one.
        if (exchange.Response is { Error: { } error } failed)
        {
            onError(new Error(failed.IsNetworkError ? NoInternetErrorCode : HttpErrorCode, error));
            yield break;
        }

        var (envelope, data) = Open<T>(exchange.Response.Text);
        if (envelope.Code == SuccessCode)
        {
            EngineConsole.Info($"[HTTP] {request.Method} success [url: {request.Url}] [data: {envelope.Data}]");
            onSuccess(data);
            yield break;
        }

        EngineConsole.Info($"[HTTP] {request.Method} error [url: {request.Url}] [code: {envelope.Code}] [message: {envelope.Message}]");
        onError(new Error(envelope.Code ?? "", envelope.Message ?? ""));
    }

    private static (ResponsePayload Envelope, T? Data) Open<T>(string text)
    {
        try
        {
            var envelope = JsonSerializer.Deserialize<ResponsePayload>(text, JsonSerializerOptions.Web) ?? throw new JsonException();
            // Data is read only under the success code, so a refusal keeps its code and message
            // whatever its data holds. Success without data passes on the default of T.
            if (envelope is not { Code: SuccessCode, Data: { } data })
                return (envelope, default);

            // As a string, data of whatever JSON shape is accepted, which lets the Post without a
            // typed answer ignore it.
            return (envelope, typeof(T) == typeof(string) ? (T)(object)data.ToString() : data.Deserialize<T>(JsonSerializerOptions.Web));
        }
        catch (JsonException error)
        {
            // Covers an empty text, a bare null and data that does not fit T; the code differs
            // from SuccessCode, so Exchange calls onError.
            return (new ResponsePayload(HttpErrorCode, error.Message, null), default);
        }
    }

    private string AddressOf(string route) => $"http://{host}:{port}{route}";
}
