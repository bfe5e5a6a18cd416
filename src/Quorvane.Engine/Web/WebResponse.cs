using System.Text;

namespace Quorvane.Engine.Web;

/// <summary>How a web request ended: with an HTTP status, or with a network error and no status.</summary>
public sealed class WebResponse
{
    private const int FirstErrorStatus = 400;

    private WebResponse(int statusCode, byte[] body, string? error)
    {
        StatusCode = statusCode;
        Body = body;
        Error = error;
    }

    /// <summary>The HTTP status; 0 when the server never answered.</summary>
    public int StatusCode { get; }

    public byte[] Body { get; }

    /// <summary>What went wrong, for a network error and an error status alike; null on success.</summary>
    public string? Error { get; }

    public bool IsNetworkError => StatusCode == 0;

    public bool IsSuccess => Error is null;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebResponse Answered(int statusCode, byte[] body) =>
        new(statusCode, body, statusCode >= FirstErrorStatus ? $"HTTP status {statusCode}" : null);

    public static WebResponse Failed(string error) => new(0, [], error);
}
