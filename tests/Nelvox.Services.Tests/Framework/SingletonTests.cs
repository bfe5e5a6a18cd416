/*
 * Checks the life of an AutoCreateManager, from creation on first use to reset and shutdown, and
 * the ways a typed coroutine can end. Probe is the manager under test and also the owner on which
 * the coroutines run.
 */
namespace Nelvox.Tests.Framework;

public sealed class SingletonTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AManagerIsCreatedOnceAndFindsItselfFromItsCreationHook()
    {
        var manager = Probe.Instance!;

        Assert.Same(manager, manager.SeenWhileCreated);
        Assert.Same(manager, Assert.Single(World.FindAll<Probe>()));
        Assert.Equal(typeof(Probe).FullName, manager.Entity.Name);
    }

    [Fact]
    public void ASecondManagerIsRefusedAndItsEndLeavesTheFirstRegistered()
    {
        var first = Probe.Instance;

        // Destroying the refused duplicate must not clear the registration, which still belongs to
        // the first.
        new Entity("Second").Add<Probe>().Entity.DestroyNow();

        _world.ExpectError("Duplicated manager");
        Assert.True(Probe.IsValid);
        Assert.Same(first, Probe.Instance);
    }

    [Fact]
    public void AManagerComesBackAfterAResetButNotAfterQuitting()
    {
        var first = Probe.Instance;
        Probe.Reset();
        Assert.False(Probe.IsValid);
        Assert.NotSame(first, Probe.Instance);

        World.Shutdown();
        // After shutdown Instance gives null instead of creating a manager, unlike after Reset.
        Assert.Null(Probe.Instance);
    }

    [Fact]
    public void ACoroutineEndsWithItsFirstValueItsErrorOrItsCancellation()
    {
        var owner = Probe.Instance!;
        var finished = 0;
        var valued = owner.StartCoroutine<int>(Steps(() => 7));
        var failed = owner.StartCoroutine<int>(Steps(() => throw new FormatException()));
        var cancelled = owner.StartCoroutine<int>(Steps(() => 8));
        valued.Finished += () => finished++;
        cancelled.Finished += () => finished++;
        cancelled.Cancel();
        cancelled.Cancel();
        // The value cannot be read before the coroutine has ended; nothing has run the world yet.
        Assert.Throws<InvalidOperationException>(() => valued.Value);

        _world.Run(2);

        // Finished is raised once for the value and once for the cancellation, although Cancel was
        // called twice. The result is 7 because the later -1 is ignored.
        Assert.Equal((7, 2), ((int)valued, finished));
        Assert.Throws<FormatException>(() => failed.Value);
        Assert.Throws<OperationCanceledException>(() => cancelled.Value);
    }

    private static IEnumerable<object?> Steps(Func<int> value)
    {
        // The wait is no int, so it delays the coroutine instead of ending it.
        yield return Wait.Seconds(1);
        yield return value();
        yield return -1;
    }

    private sealed class Probe : AutoCreateManager<Probe>
    {
        public Probe? SeenWhileCreated { get; private set; }

        protected override void OnCreate()
        {
            base.OnCreate();
            // Reading Instance here shows that the manager is registered before its creation has
            // finished; otherwise a second one could be created from within the hook.
            SeenWhileCreated = Instance;
        }
    }
}
