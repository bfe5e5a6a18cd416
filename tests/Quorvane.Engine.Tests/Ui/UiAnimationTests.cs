namespace Quorvane.Engine.Tests.Ui;

public sealed class UiAnimationTests
{
    [Fact]
    public void InterruptedFeedbackLeavesOnlyTheMovementMadeMeanwhile()
    {
        using var world = new TestWorld();
        var feedback = UiStage.Template("FeedbackPlayer: { punch: 0.4, hop: [0, 2, 0], shake: 1 }").Instantiate().Require<FeedbackPlayer>();

        feedback.Play();
        world.Frames(3);
        Assert.True(feedback.Transform.LocalScale.X > 1.1f);
        feedback.Transform.LocalPosition += new Vector3(5, 0, 0);
        feedback.Play();
        world.Run(1);

        Assert.True(feedback.Transform.LocalPosition == new Vector3(5, 0, 0) && feedback.Transform.LocalScale == Vector3.One);
    }

    [Fact]
    public void PlayingAFeedbackAgainAllocatesNothingAndEndsAtRest()
    {
        using var world = new TestWorld();
        var feedback = UiStage.Template("FeedbackPlayer: { punch: 0.4, shake: 1, duration: 0.2 }").Instantiate().Require<FeedbackPlayer>();
        feedback.Play();
        world.Run(0.5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        feedback.Play();
        world.Frames(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var (moving, scale) = (feedback.IsPlaying, feedback.Transform.LocalScale.X);
        world.Run(0.5);

        Assert.Equal(0, allocated);
        Assert.True(moving && scale > 1.05f, $"It stood at a scale of {scale}.");
        Assert.False(feedback.IsPlaying);
        Assert.True(feedback.Transform.LocalPosition == Vector3.Zero && feedback.Transform.LocalScale == Vector3.One);
    }

    [Fact]
    public void TimelineStartsAtAGivenTimeHoldsItsEndAndRestsWhenStopped()
    {
        using var world = new TestWorld();
        var timeline = UiStage.Template("""
            rect: {}
            TimelinePlayer: { tracks: [{ type: KeyframeTrack, target: Lid, y: [[0, 0], [2, 200]], shown: [1, 9] }] }
            children: { Lid: { active: false, rect: { pos: [0, 10] } } }
            """).Instantiate().Require<TimelinePlayer>();
        var lid = timeline.Entity.Children[0];

        timeline.PlayFrom(1.5f);
        Assert.Equal((160, true), (lid.Rect.AnchoredPosition.Y, lid.IsActive));
        world.Run(1);
        Assert.Equal((210, false), (lid.Rect.AnchoredPosition.Y, timeline.IsPlaying));
        timeline.Stop();
        Assert.Equal(10, lid.Rect.AnchoredPosition.Y);
    }

    [Fact]
    public void GroupedTogglesAndSlidersFollowThePointer()
    {
        using var world = new TestWorld();
        var screen = UiStage.Template("""
            rect: {}
            Canvas: { order: 0 }
            ToggleGroup:
            children:
              First: { rect: { pos: [-200, 300], size: 100 }, Toggle: { group: .., isOn: true } }
              Second: { rect: { pos: [200, 300], size: 100 }, Toggle: { group: .. } }
              Volume: { rect: { size: [400, 50] }, Slider: { maxValue: 10 }, SliderInput: {} }
            """).Instantiate();

        world.Tap("Second");
        world.Tap("Second");
        world.Drag("Volume", new Vector2(100, 300));

        Assert.Equal("Second", Assert.Single(screen.Require<ToggleGroup>().ActiveToggles).Entity.Name);
        Assert.Equal(7.5f, screen.GetInChildren<Slider>()!.Value, 0.01f);
    }
}
