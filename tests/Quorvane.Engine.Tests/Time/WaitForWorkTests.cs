using System.Diagnostics;

namespace Quorvane.Engine.Tests.Time;

public sealed class WaitForWorkTests : IDisposable
{
    /// <summary>Well under the quarter of a second that a host waits at most when nothing wakes it.</summary>
    private static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(0.2);

    private readonly TestWorld _world = new();

    public static TheoryData<string> Wakers => ["posted from another thread", "timer due", "quit requested"];

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Wakers))]
    public async Task ASleepingHostWakesAtOnceForWorkThatIsDue(string waker)
    {
        // The first wait only clears what setting up the world may have left.
        World.WaitForWork();
        switch (waker)
        {
            case "posted from another thread":
                await Task.Run(() => MainThread.Post(() => { }));
                break;
            case "timer due":
                Timers.After(0, () => { });
                break;
            default:
                World.RequestQuit();
                break;
        }

        var waiting = Stopwatch.StartNew();
        World.WaitForWork();
        Assert.True(waiting.Elapsed < AtOnce, $"It slept {waiting.Elapsed.TotalMilliseconds:0} ms.");
    }
}
