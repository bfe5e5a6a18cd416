using System.Collections.Concurrent;

namespace Quorvane.Engine.Time;

/// <summary>Hands calls from any thread to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Current during a frame, so that <c>await</c> resumes on the main thread.</summary>
    internal static SynchronizationContext Context { get; } = new PostingContext();

    public static void Post(Action action) => Posted.Enqueue(action);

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
