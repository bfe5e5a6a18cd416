using System.Text;

namespace Quorvane.Engine.Web;

/// <summary>One HTTP or HTTPS request. It runs in the background and completes on the main thread.</summary>
public sealed class WebRequest(HttpMethod method, string url)
{
    public HttpMethod Method { get; } = method;

    public string Url { get; } = url;

    /// <summary>Request and content headers alike; a content header is sent even without a body.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; set; }

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Replaces the standard certificate validation. It gets the bytes of the server's certificate, on another thread.</summary>
    public Func<byte[], bool>? CertificateCheck { get; set; }

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public WebRequest WithText(string text, string contentType)
    {
        Body = Encoding.UTF8.GetBytes(text);
        Headers["Content-Type"] = contentType;
        return this;
    }

    public WebRequest WithBasicAuthorization(string user, string password)
    {
        Headers["Authorization"] = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{user}:{password}"));
        return this;
    }

    /// <summary>Starts the request. It never throws and always completes on a later frame, a bad address included.</summary>
    public WebOperation Send(Action<WebResponse>? onDone = null) => new(this, onDone);
}
