/*
 * Tests UITween effects by three routes: an action player running over game time, an execution
 * posed directly at a given time, and a timeline track evaluated at chosen times. The first and
 * third share the Slide effect, which moves 100 units along X on a linear curve, so the expected X
 * can be read as a percentage of progress.
 */
namespace Quorvane.Client.Tests.UiKit;

public sealed class TweenActionTests : UiKitTest
{
    private static UITween_Effect Slide => new() { Move = true, OffSetPosition = new Vector3(100, 0, 0), MoveCurve_X = Linear };

    [Theory]
    [InlineData(false, false, 25, 100)]
    [InlineData(true, false, 75, 0)]
    [InlineData(false, true, 25, 0)]
    public void ActionWaitsRunsAndEnds(bool revert, bool reset, float early, float last)
    {
        var player = Layer.Box("Box", 10, 10).Add<UITween_ActionPlayer>();
        var action = new UITween_Action { Name = "in", Delay = 0.5f, Duration = 1, Effect = Slide, Revert = revert, Reset = reset };
        var finishes = 0;
        action.OnClipFinish.Add(() => finishes++);
        player.Actions.Add(action);

        player.PlayActionByName("in");
        // After the delay of 0.5 seconds, 0.25 of the 1 second run has passed, which gives 25, or
        // 75 when reverted. The tolerance of 4 allows for frame steps.
        Game.Run(0.75f);
        Assert.Equal(early, player.Transform.LocalPosition.X, 4f);
        Game.Run(2);

        // The run ends at 1.5 seconds. It stays on its last pose, 100 or 0 when reverted, unless
        // Reset takes it back to the start.
        Assert.Equal(last, player.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void ChannelsPoseTheEntityAndRestUndoesThem()
    {
        var image = Layer.Box("Box", 100, 50).Add<Image>();
        var execution = new UITween_ActionExecution(image.Entity);
        var effect = new UITween_Effect
        {
            Rotate = true,
            XYZRotation = true,
            EulerAngles = new Vector3(0, 80, 40),
            RotationCurve_Y = Linear,
            Swipe = true,
            swipeFrom = UITween_Effect.SwipeFrom.Left,
            Recolor = true,
            RecolorBlend = UITween_Effect.BlendMode.Mix,
            RecolorGradient = new RangeGradient { Color = new Color(0, 0, 0, 1) },
        };

        // The clip is posed at time 1 of 2, halfway, so the Z angle is half of 40.
        execution.UpdateActionClip(new UITween_Action { Effect = effect }, 1, 2, 0);
        Assert.Equal(20, image.Transform.LocalEulerAngles.Z, 0.01f);
        // This is the X part of (-100, -50) turned by 20 degrees, about -93.97 + 17.10 = -76.87,
        // so the swipe follows the turned box.
        Assert.Equal(-100 * MathF.Cos(20 * Scalar.DegToRad) + 50 * MathF.Sin(20 * Scalar.DegToRad), image.Transform.Position.X, 0.1f);
        // Mixing the image's white with the gradient's black leaves half of the red.
        Assert.Equal(0.5f, image.Color.R);

        execution.ResetToRest();
        Assert.Equal((Vector3.Zero, Color.White), (image.Transform.LocalPosition, image.Color));
    }

    [Fact]
    public void TimelineClipsRepeatHideAndRestBetweenThemselves()
    {
        var box = Layer.Box("Box", 10, 10).Add<UITween_ActionClipObject>().Entity;
        var track = new UITween_ActionTrack { Binding = box };
        track.Clips.Add(new() { Duration = 3, Template = new() { Action = new() { Effect = Slide, Loop = true, Duration = 3 } } });
        track.Clips.Add(new() { Start = 4, Template = new() { DeactiveClip = true } });
        track.Clips.Add(new() { Start = 5, Template = new() { LastFrameClip = true, Action = new() { Effect = Slide } } });
        track.Begin();

        // At 1.5 the three second slide is halfway. At 3.5 no clip runs and the box is at rest, at
        // 4.5 the second clip hides it, and at 5.1 the last clip shows its final pose at once
        // although it has only begun.
        foreach (var (time, x, active) in new[] { (1.5f, 50f, true), (3.5f, 0, true), (4.5f, 0, false), (5.1f, 100, true) })
        {
            track.Evaluate(time);
            Assert.Equal((x, active), (box.Transform.LocalPosition.X, box.IsActive));
        }

        // Ending the track must undo the pose that the last clip left.
        track.End();
        Assert.Equal(0, box.Transform.LocalPosition.X);
    }
}
