/*
 * Checks the timing of tweens: delays, restarts, cancelling, sequences and loops. Tweens are
 * created through Tween or a transform and move only when the TestWorld runs, so each test sets
 * things up, runs for a chosen time and compares values. Linear easing is used where a value
 * halfway is checked, which makes it easy to work out.
 */
namespace Quorvane.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ADelayedTweenStartsFromWhereItFindsThingsAndAnInstantOneStillSteps()
    {
        var transform = new Entity().Transform;
        var (instant, completed) = (0f, false);
        // The start is read when the delay ends, after the move to 10. At one second the tween is
        // halfway from 10 to 20, which gives 15; a start read at creation would give 10.
        transform.TweenPosition(new Vector3(20, 0, 0), 1f).WithEase(Ease.Linear).WithDelay(0.5f);
        transform.Position = new Vector3(10, 0, 0);
        // With a duration of zero, the setter must still get the final 3 before completion.
        Tween.To(null, 0f, 3f, 0f, value => instant = value).OnComplete(() => completed = true);

        _world.Run(1);

        Assert.Equal(15f, transform.Position.X, 0.01f);
        Assert.Equal((3f, true), (instant, completed));
    }

    [Fact]
    public void ARestartedTweenPlaysAgainFromItsStartOnGameTimeAndAllocatesNothing()
    {
        var (value, completions) = (0f, 0);
        var tween = Tween.To(null, 0f, 10f, 1f, step => value = step)
            .WithEase(Ease.Linear)
            .WithDelay(0.5f)
            .OnComplete(() => completions++);
        _world.Run(2);
        Assert.Equal((10f, 1), (value, completions));

        // At half speed, two seconds of running are one of game time: 0.5 for the delay and 0.5 of
        // the tween, so the value is 5.
        Clock.TimeScale = 0.5f;
        var before = GC.GetAllocatedBytesForCurrentThread();
        tween.Restart();
        _world.Run(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(5f, value, 0.2f);

        tween.Restart();
        _world.Run(0.5);
        // Only 0.25 of game time has passed, still within the delay, so the value is the 5 left
        // from before the restart. At 1.0 it is 5 again, this time by playing.
        Assert.Equal(5f, value, 0.2f);
        _world.Run(1.5);
        Assert.Equal(5f, value, 0.2f);
        _world.Run(3);

        Assert.Equal(0, allocated);
        // The run cut short by the second restart never completes, so the count is 2 and not 3.
        Assert.Equal((10f, 2), (value, completions));
    }

    [Fact]
    public void CancellingOrDestroyingTheOwnerDropsTheCompletionButDeactivatingDoesNot()
    {
        List<string> fired = [];
        var owners = new[] { "cancelled", "destroyed", "inactive" }.Select(name => new Entity(name)).ToList();
        // A child of the cancelled entity: its call still fires, since CancelAll does not reach
        // down to children.
        owners.Add(new Entity("child", owners[0]));
        owners.ForEach(owner => Tween.Delay(owner, 0.1f, () => fired.Add(owner.Name)));

        Tween.CancelAll(owners[0]);
        owners[1].Destroy();
        owners[2].SetActive(false);
        _world.Run(1);

        Assert.Equal(["inactive", "child"], fired);
    }

    [Fact]
    public void ALoopingSequenceReplaysItsPartsAndAPunchEndsAtRest()
    {
        var transform = new Entity().Transform;
        var calls = 0;
        // One pass lasts 0.3 + 0.2 = 0.5 seconds, so at 0.6 the second punch is under way. All
        // three passes end at 1.5, well before the last check.
        Tween.Sequence(transform.Entity).Append(transform.TweenPunchScale(Vector3.One, 0.3f)).AppendWait(0.2f).AppendCall(() => calls++).Loop(3);

        _world.Run(0.6);
        Assert.NotEqual(Vector3.One, transform.LocalScale);
        _world.Run(2);

        Assert.Equal(3, calls);
        Assert.Equal(Vector3.One, transform.LocalScale);
    }
}
