/*
 * Checks the Timers.After overload that takes an action and an entity: it must allocate nothing,
 * yet run in order of due time with calls made through the other overload.
 */
namespace Quorvane.Engine.Tests.Time;

public sealed class TimerTests
{
    private static readonly List<string> Calls = [];
    /// <summary>
    /// Kept in a static field so that the measured calls create no delegate.
    /// </summary>
    private static readonly Action<Entity> Note = static entity => Calls.Add(entity.Name);

    [Fact]
    public void ACallAboutAnEntityAllocatesNothingAndKeepsItsTurnAmongTheOthers()
    {
        using var world = new TestWorld();
        var (a, b) = (new Entity("a"), new Entity("b"));
        // An unmeasured round first, so that one-time allocations are over before counting starts.
        Calls.Clear();
        Timers.After(0.2, Note, a);
        Timers.After(0.1, Note, b);
        world.Run(0.3);
        Calls.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Timers.After(0.2, Note, a);
        Timers.After(0.1, Note, b);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Timers.After(0.15, () => Calls.Add("handle"));
        Timers.After(0.1, () => Calls.Add("cancelled")).Cancel();
        world.Run(0.3);

        Assert.Equal(0, allocated);
        // Due at 0.1, 0.15 and 0.2, whatever the order of scheduling.
        Assert.Equal(["b", "handle", "a"], Calls);
    }
}
