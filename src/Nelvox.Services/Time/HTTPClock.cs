/*
 * Fetches the time in a routine that the caller must run: Sync sends the request, waits for its
 * completion and hands the body to Accept. Success sets Ready; a failure only logs a warning,
 * leaving Ready false and ServerTime unchanged.
 */
using System.Globalization;

namespace Nelvox;

/// <summary>Asks a web service whose answer is the seconds since 1970.</summary>
public sealed class HTTPClock(string url)
{
    /// <summary>
    /// FromUnixTimeSeconds throws outside these bounds, so Accept checks them first.
    /// </summary>
    private static readonly long FirstSecond = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long LastSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public event Action? OnReady;

    public bool Ready { get; private set; }

    public DateTime ServerTime { get; private set; }

    public bool IsConfigured => url.Length > 0;

    public IEnumerable<Wait> Sync()
    {
        // Runs when the routine is first stepped, not when Sync is called.
        Ready = false;
        if (!IsConfigured)
            yield break;

        var request = WebRequest.Get(url).Send();
        yield return request.Completion;

        if ((request.Response.Error ?? Accept(request.Response.Text)) is { } error)
            EngineConsole.Warning($"Core: error while getting remote clock: {error}");
    }

    /// <summary>Takes the time from the body, or says why not.</summary>
    private string? Accept(string body)
    {
        var isNumber = long.TryParse(body, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds);
        if (!isNumber || seconds < FirstSecond || seconds > LastSecond)
            return $"failed to parse text to date {body}";

        // Set before Ready and OnReady, so handlers read the new time; a body of 86400 gives one
        // day after the epoch.
        ServerTime = DateTimeExtensions.FromEpoch(seconds);
        Ready = true;
        OnReady?.Invoke();
        return null;
    }
}
