/*
 * Checks when hooks run, how components are looked up, when objects count as alive, and how
 * routines and transforms behave. Each test advances its own TestWorld with Frames or Run.
 * Recorder notes its hooks as "name.hook" in a journal that Take returns and empties, so an
 * expected string covers just what happened since the last Take.
 */
namespace Quorvane.Engine.Tests.Objects;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void HooksFollowActivityAndDestructionWaitsForTheEndOfTheFrame()
    {
        var parent = new Entity("parent");
        parent.SetActive(false);
        var recorder = new Entity("a", parent).Add<Recorder>();
        _world.Frames();
        // Under an inactive parent not even the create hook runs.
        Assert.Equal("", Recorder.Take());

        parent.SetActive(true);
        // Create and enable run within SetActive, while start waits for the next frame.
        Assert.Equal("a.create a.enable", Recorder.Take());
        _world.Frames();
        recorder.Enabled = false;
        _world.Frames();
        recorder.Enabled = true;
        parent.Destroy();
        // The second call must add nothing: the journal below holds one destroy.
        parent.Destroy();
        Assert.True(recorder.IsAlive());

        _world.Frames();
        // The first frame gives start and frame, and the frame while disabled gives nothing.
        // Enabling again brings no second start, and the last frame still runs its hook before the
        // entity goes.
        Assert.Equal("a.start a.frame a.disable a.enable a.frame a.disable a.destroy", Recorder.Take());
        Assert.False(recorder.IsAlive());
        Assert.Equal(0, World.EntityCount);
    }

    [Fact]
    public void AnEntityAnswersItsFirstLiveComponentOfAKindAsComponentsComeAndGo()
    {
        var entity = new Entity("a");
        Assert.Null(entity.Get<Recorder>());
        var first = entity.Add<Recorder>();
        Assert.Same(first, entity.Get<Recorder>());
        var second = entity.Add<Recorder>();
        Assert.Same(first, entity.Get<Component>());

        first.Destroy();
        _world.Frames();
        // Both lookups were answered with the first component before, so a remembered answer would
        // be stale here.
        Assert.Same(second, entity.Get<Recorder>());
        Assert.Same(second, entity.Get<Component>());

        // Its components are marked destroyed and stay attached.
        entity.Destroy();
        _world.Frames();
        Assert.Null(entity.Get<Recorder>());
    }

    [Fact]
    public void EveryFormOfTheLivenessTestAnswersAsTheOneForAnyObject()
    {
        var entity = new Entity("a");
        var recorder = entity.Add<Recorder>();
        object[] things = [entity, recorder, entity.Transform];
        AssertAlive(true);

        entity.Destroy();
        // Destroy takes effect at the end of the frame, so the transform is still alive.
        Assert.True(entity.Transform.IsAlive());
        _world.Frames();
        AssertAlive(false);
        // The casts pick the overload, as a bare null has no type to choose by.
        Assert.False(((EngineObject?)null).IsAlive());
        Assert.False(((Transform?)null).IsAlive());

        void AssertAlive(bool alive)
        {
            // Overloads are chosen by static type: these elements go through the form for any
            // object, the calls below through the typed ones.
            Assert.All(things, thing => Assert.Equal(alive, thing.IsAlive()));
            Assert.Equal(alive, entity.IsAlive());
            Assert.Equal(alive, recorder.IsAlive());
            Assert.Equal(alive, entity.Transform.IsAlive());
        }
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheOthersStillRun()
    {
        new Entity("a").Add<Recorder>().Throws = true;
        new Entity("b").Add<Recorder>();

        _world.Frames();

        // The journal ends with b's frame hook, so the exception from a did not stop the frame.
        Assert.EndsWith("b.frame", Recorder.Take());
        Assert.Contains("broken hook", Assert.Single(_world.TakeErrors()));
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndDiesWithItsEntity()
    {
        var owner = new Entity().Add<Recorder>();
        List<float> times = [];
        var routine = owner.StartRoutine(Count());

        // This covers the waits ending at 0.5 and 1. Deactivating the owner then ends the routine,
        // and activating it again must not resume it, or 1.5 and 2 would follow.
        _world.Run(1.2);
        owner.Entity.SetActive(false);
        owner.Entity.SetActive(true);
        _world.Run(1);

        Assert.Equal([0f, 0.5f, 1f], times);
        Assert.True(routine.IsDone);

        IEnumerable<Wait> Count()
        {
            // One Wait is yielded again and again, so it must carry no progress from one wait to
            // the next.
            var shared = Wait.Seconds(0.5f);
            while (true)
            {
                times.Add(Clock.Time);
                yield return shared;
            }
        }
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPoseAndRectsFollowTheirParent()
    {
        var turned = new Entity { Transform = { Position = new Vector3(1, 0, 0), EulerAngles = new Vector3(0, 90, 0), LocalScale = Vector3.One * 2 } };
        var child = new Entity { Transform = { Position = new Vector3(5, 0, 0) } };
        child.SetParent(turned);
        // The world offset is (4, 0, 0). Undoing the turn of 90 degrees and the scale of 2 makes
        // it (0, 0, 2), and the child's own turn becomes -90, read as 270.
        Assert.True(child.Transform.LocalPosition == new Vector3(0, 0, 2));
        Assert.Equal(270f, child.Transform.LocalEulerAngles.Y, 0.01f);

        var panel = new Entity(isUi: true) { Rect = { SizeDelta = new Vector2(100, 100) } };
        var corner = new Entity(parent: panel) { Rect = { AnchorMin = Vector2.One, AnchorMax = Vector2.One } };
        // The anchors sit at the panel's upper right corner, half its size from the centre.
        // Widening the panel to 300 moves the corner to 150 without a call on the corner itself.
        Assert.Equal(new Vector3(50, 50, 0), corner.Transform.Position);
        panel.Rect.SizeDelta = new Vector2(300, 100);
        Assert.Equal(new Vector3(150, 50, 0), corner.Transform.Position);
    }
}
