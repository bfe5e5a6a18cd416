using System.Collections.Concurrent;

namespace Quorvane.Engine.Time;

/// <summary>Hands calls from any thread to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly AutoResetEvent Woken = new(false);

    /// <summary>Current during a frame, so that <c>await</c> resumes on the main thread.</summary>
    internal static SynchronizationContext Context { get; } = new PostingContext();

    public static void Post(Action action)
    {
        Posted.Enqueue(action);
        Woken.Set();
    }

    /// <summary>Ends the wait of a host that has nothing to do, from any thread: a packet came, or a signal.</summary>
    public static void Wake() => Woken.Set();

    /// <summary>Blocks until something is posted or <see cref="Wake"/> is called, or the time is up; true when woken.</summary>
    internal static bool WaitForWork(int milliseconds) => Woken.WaitOne(milliseconds);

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
