/*
 * Tests the tutorial overlay's messages, pointing hand, tap catcher, joystick hand and teleport
 * banner. The constructor places a fresh overlay for each test, and the tests change it, let time
 * pass and check both what is seen and which callbacks have run.
 */
namespace Quorvane.Client.Tests.UiKit;

public sealed class TutorialOverlayTests : UiKitTest
{
    private readonly UITutorialHandler _overlay;

    public TutorialOverlayTests() => _overlay = Layer.Place("UiTutorialOverlay").Require<UITutorialHandler>();

    [Fact]
    public void EarlierTimerStillEndsALaterMessageButNotAfterTheOverlayIsGone()
    {
        var ended = new List<int>();
        _overlay.SetMessageActive(true, "one", 0, 3, () => ended.Add(1));
        Game.Run(1);
        _overlay.SetMessageActive(true, "two", 0, 3, () => ended.Add(2));

        // At 3.5 seconds the first message's timer has run out and cleared the second message,
        // whose own timer would end at 4.
        Game.Run(2.5f);
        Assert.Empty(Game.VisibleTexts());
        // Destroying the overlay before 4 seconds must keep the second callback from running.
        _overlay.Entity.Destroy();
        Game.Run(2);

        Assert.Equal([1], ended);
    }

    [Fact]
    public void HandJumpsThenGlidesAndOnlyTheTapCatcherTakesClicks()
    {
        _overlay.SetTutorialHandActive(true, new Vector3(100, 100, 0));
        _overlay.SetCircleOverlayActive(true, 300, 300);
        _overlay.SetTutorialHandActive(true, new Vector3(500, 900, 0), flipped: true, 2, 2);
        var (hand, ring) = (Game.FindUi("Hand").Rect, Game.FindUi("Hand/Circle").Rect);
        // The first activation put the hand at 100 at once; the second has only begun to move it,
        // so nothing has changed yet.
        Assert.Equal((100, 1), (hand.Position.X, ring.LocalScale.X));

        Game.Run(0.3f);
        Assert.Equal((500, 2, -1), (hand.Position.X, ring.LocalScale.X, hand.LocalScale.X));
        // Neither the hand nor the circle overlay may catch a click meant for what lies beneath.
        Assert.Null(HitTest.At(new Vector2(500, 900)));

        var taps = 0;
        _overlay.SetClickCallback(() => taps++);
        Game.TapAt(new Vector2(500, 900));
        Game.TapAt(new Vector2(500, 900));
        // The callback is used up by the first tap, so the second one is not counted.
        Assert.Equal(1, taps);
    }

    [Fact]
    public void JoystickHandAndTeleportBannerEndByThemselves()
    {
        var (needed, teleported) = (true, false);
        // The hand asks this condition whether to stay, and goes by itself soon after it turns
        // false.
        _overlay.SetJoystickHandActive(true, () => needed);
        _overlay.ShowTeleportAway(() => teleported = true);
        var hand = Game.FindUi("JoystickHand");

        Game.Run(1.4f);
        Assert.True(hand.IsActive && !teleported);
        needed = false;
        Game.Run(0.4f);
        Assert.True(!hand.IsActive && teleported);
    }
}
