namespace Quorvane.Engine.Web;

/// <summary>A web request under way.</summary>
public sealed class WebOperation
{
    private static readonly HashSet<WebOperation> Running = [];

    private readonly CancellationTokenSource _abort = new();
    private readonly Action<WebResponse>? _onDone;
    private WebResponse? _response;
    private long _downloadedBytes;

    static WebOperation() => World.OnReset(AbandonAll);

    internal WebOperation(WebRequest request, Action<WebResponse>? onDone)
    {
        _onDone = onDone;
        Running.Add(this);
        Task.Run(async () =>
        {
            var response = await WebTransport.Exchange(request, bytes => Volatile.Write(ref _downloadedBytes, bytes), _abort.Token);
            MainThread.Post(() => Complete(response));
        });
    }

    public bool IsDone => _response is not null;

    /// <summary>How much of the body has arrived so far.</summary>
    public long DownloadedBytes => Volatile.Read(ref _downloadedBytes);

    public WebResponse Response => _response ?? throw new InvalidOperationException("The web request has not completed yet.");

    /// <summary>What a routine yields to wait for the response.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    /// <summary>Gives up; the request completes as a network error.</summary>
    public void Abort() => _abort.Cancel();

    private static void AbandonAll()
    {
        foreach (var operation in Running)
            operation.Abort();

        Running.Clear();
    }

    private void Complete(WebResponse response)
    {
        // An answer that outlived its world must not call into the next one.
        if (!Running.Remove(this))
            return;

        _response = response;
        _onDone?.Invoke(response);
    }
}
