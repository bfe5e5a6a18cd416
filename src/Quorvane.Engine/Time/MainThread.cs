using System.Collections.Concurrent;

namespace Quorvane.Engine.Time;

/// <summary>Hands calls from any thread to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly AutoResetEvent Woken = new(false);
    private static SocketWait? _sockets;

    /// <summary>Current during a frame, so that <c>await</c> resumes on the main thread.</summary>
    internal static SynchronizationContext Context { get; } = new PostingContext();

    public static void Post(Action action)
    {
        Posted.Enqueue(action);
        Wake();
    }

    /// <summary>Ends the wait of a host that has nothing to do, from any thread: a packet came, or a signal.</summary>
    public static void Wake()
    {
        Woken.Set();
        _sockets?.Ring();
    }

    /// <summary>Has each wait also watch these sockets, until <see cref="Unwatch"/>; one transport at a time.</summary>
    public static void Watch(IWatchedSockets watched)
    {
        _sockets?.Dispose();
        _sockets = new SocketWait(watched);
    }

    public static void Unwatch(IWatchedSockets watched)
    {
        if (_sockets?.Watched != watched)
            return;

        var sockets = _sockets;
        _sockets = null;
        sockets.Dispose();
    }

    /// <summary>
    /// Blocks until something is posted or <see cref="Wake"/> is called, or the watched sockets leave something to do, or
    /// the time is up; true when woken.
    /// </summary>
    internal static bool WaitForWork(int milliseconds) => _sockets is { } sockets ? sockets.Wait(milliseconds, Woken) : Woken.WaitOne(milliseconds);

    internal static void RunPosted()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            EngineConsole.Guard(action);
    }

    internal static void Reset() => Posted.Clear();

    private sealed class PostingContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
