/*
 * Builds JSON requests and sends them with a check against the pinned certificates. The public
 * verbs go through CreateRequest, which settles address, body and headers, and then GetResponse,
 * which attaches the check, sends, calls back and logs the outcome. Nothing is sent when
 * PinnedCertificates is empty: the exception reaches the caller directly and the callback does not
 * run. Requests share no state here beyond the monitor and the body format.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Nelvox.Modules.SecureNetworkingModule;

/// <summary>
/// A small HTTPS client for JSON services that trusts a server by its pinned public key. A callback runs once, on the main
/// thread, with null when no body came. Every call throws when no certificate is pinned.
/// </summary>
public static partial class SecureNetworking
{
    private static readonly Monitor Monitor = new("SecureNetworking");
    private static readonly JsonSerializerOptions BodyFormat = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Get(
        string url, string path, string? login, string? password, Action<Response?>? callback,
        NameValueCollection? queryParameters = null, NameValueCollection? headers = null) =>
        GetResponse(CreateRequest(url, path, HttpMethod.Get, login, password, null, queryParameters, headers), callback);

    public static void Post(
        string url, string path, string? login, string? password, byte[]? data, Action<Response?>? callback,
        NameValueCollection? queryParameters = null, NameValueCollection? headers = null) =>
        GetResponse(CreateRequest(url, path, HttpMethod.Post, login, password, data, queryParameters, headers), callback);

    /// <summary>
    /// Null parameters still send a body, the empty object {}.
    /// </summary>
    public static void Post(
        string url, string path, string? login, string? password, IReadOnlyDictionary<string, string>? parameters,
        Action<Response?>? callback, NameValueCollection? queryParameters = null, NameValueCollection? headers = null) =>
        Post(url, path, login, password, DictionaryToDataArray(parameters), callback, queryParameters, headers);

    public static void Put(
        string url, string path, string? login, string? password, IReadOnlyDictionary<string, string>? parameters,
        Action<Response?>? callback, NameValueCollection? queryParameters = null, NameValueCollection? headers = null) =>
        GetResponse(
            CreateRequest(url, path, HttpMethod.Put, login, password, DictionaryToDataArray(parameters), queryParameters, headers),
            callback);

    public static void Patch(
        string url, string path, string? login, string? password, IReadOnlyDictionary<string, string>? parameters,
        Action<Response?>? callback, NameValueCollection? queryParameters = null, NameValueCollection? headers = null) =>
        GetResponse(
            CreateRequest(url, path, HttpMethod.Patch, login, password, DictionaryToDataArray(parameters), queryParameters, headers),
            callback);

    public static WebRequest CreateRequest(
        string url, string path, HttpMethod method, string? login, string? password, byte[]? content,
        NameValueCollection? queryParameters, NameValueCollection? headers)
    {
        // Puts one slash between the two parts: "host" and "/config" give "host/config". A path
        // that starts with a slash also loses its trailing one, so "/a/b/" becomes "a/b", while
        // "a/b/" is kept as it is.
        var address = (url.EndsWith('/') ? url : url + "/") + (path.StartsWith('/') ? path.Trim('/') : path);
        if (queryParameters is not null)
            address += "?" + QueryText(queryParameters);

        var request = new WebRequest(method, address) { Body = content };
        request.Headers["Content-Type"] = "application/json; charset=UTF-8";
        // Both parts are needed; a login with an empty password sends no authorization.
        if (!string.IsNullOrEmpty(login) && !string.IsNullOrEmpty(password))
            request.WithBasicAuthorization(login, password);
        // Applied last, so a caller's header can replace the content type set above; of several
        // values under one name the last stays.
        foreach (var (name, value) in Pairs(headers ?? []))
            request.Headers[name] = value;
        return request;
    }

    public static byte[] DictionaryToDataArray(IReadOnlyDictionary<string, string>? parameters) =>
        JsonSerializer.SerializeToUtf8Bytes(parameters ?? new Dictionary<string, string>(), BodyFormat);

    /// <summary>
    /// Gives one pair per value, where the collection's indexer would join them with commas: "a"
    /// holding 1 and 2 yields (a, 1) and (a, 2). Values under a null key are left out.
    /// </summary>
    private static IEnumerable<(string Key, string Value)> Pairs(NameValueCollection collection) =>
        collection.AllKeys.OfType<string>().SelectMany(key => collection.GetValues(key) ?? [], (key, value) => (key, value));

    /// <summary>
    /// Pairs without a value are dropped, which lets callers put null for what they do not know.
    /// Escaping turns "a b&amp;c" into "a%20b%26c", so that a value cannot split the query.
    /// </summary>
    private static string QueryText(NameValueCollection parameters) => string.Join('&', Pairs(parameters)
        .Where(pair => !string.IsNullOrEmpty(pair.Value))
        .Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));

    private static void GetResponse(WebRequest request, Action<Response?>? callback)
    {
        if (PinnedCertificates.All.Count == 0)
        {
            Monitor.LogEvent("noServerCertificates");
            throw new InvalidOperationException("SecureNetwokring Exception: No server certificates found. Cannot verify server!");
        }

        // Has to be attached before Send, since it is what compares the server's key with the
        // pinned ones.
        request.CertificateCheck = new CustomCertificateHandler(PinnedCertificates.All).ValidateCertificate;
        var sentAt = AppDateTime.UtcNow;
        request.Send(answer =>
        {
            // An empty body gives null whatever the status, so a 204 reaches the callback as null
            // and its code is not passed on.
            var response = answer.Body.Length > 0 ? new Response(answer.StatusCode, answer.Body) : null;
            EngineConsole.Guard(() => callback?.Invoke(response));
            Report(request, response, sentAt);
        });
    }

    /// <summary>
    /// Runs after the callback, so the logged duration includes the time the callback took. For an
    /// empty body the status is logged as "null" and contentLength is left out.
    /// </summary>
    private static void Report(WebRequest request, Response? response, DateTime sentAt)
    {
        var facts = new Dictionary<string, string>
        {
            ["url"] = request.Url,
            ["method"] = request.Method.Method,
            ["statusCode"] = response?.StatusCode.ToString(CultureInfo.InvariantCulture) ?? "null",
            ["duration"] = Monitor.MillisecondsSince(sentAt),
        };
        if (response?.Data is { } body)
            facts["contentLength"] = body.Length.ToString(CultureInfo.InvariantCulture);
        Monitor.LogEvent("request", facts);
    }
}
