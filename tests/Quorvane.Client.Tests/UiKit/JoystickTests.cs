/*
 * Drives the aiming and moving sticks with simulated drags and keys, and watches the values that
 * they report through OnDragging and OnTouchEnded. The tests place real layouts on the layer, so
 * positions and distances are those of the screen.
 */
namespace Quorvane.Client.Tests.UiKit;

public sealed class JoystickTests : UiKitTest
{
    [Theory]
    [InlineData(32, null)]
    [InlineData(52, 0.5f)]
    [InlineData(400, 1f)]
    public void AimingStickIsProportionalOutsideItsDeadZone(float distance, float? expected)
    {
        var stick = Layer.Place("UiAimJoystick").Require<JoystickControllerComponent>();
        // Null means that OnDragging has not been raised, which is what the 32 row expects inside
        // the dead zone; the 400 row shows the value capped at 1.
        float? reported = null;
        stick.OnDragging += value => reported = value.X;

        Game.Drag("UiAimJoystick", new Vector2(distance, 0));

        Assert.Equal(expected, reported);
    }

    [Fact]
    public void PressInACornerKeepsTheBackgroundInside()
    {
        Layer.Place("UiMoveJoystick");

        // The finger stays down, because the stick's place is checked while it is held.
        Game.Drag(new Vector2(25, 35), Vector2.Zero, release: false);

        Assert.Equal(new Vector2(180, 190), Game.FindUi("Live").Rect.ScreenCenter());
    }

    [Fact]
    public void KeysSteerWhileTheMouseAimsAndLetGoWhenTheStickIsHidden()
    {
        var move = Layer.Place("UiMoveJoystick").Require<JoystickControllerComponent>();
        var aim = Layer.Place("UiAimJoystick").Require<JoystickControllerComponent>();
        var (moving, aiming) = (Vector2.Zero, Vector2.Zero);
        move.OnDragging += value => moving = value;
        move.OnTouchEnded += _ => moving = Vector2.Zero;
        aim.OnDragging += value => aiming = value;

        Keyboard.Press(Key.W);
        Game.Frames(1);
        Assert.Equal(new Vector2(0, 1), moving);

        Keyboard.Press(Key.Left);
        Game.Drag("UiAimJoystick", new Vector2(300, 0), release: false);
        // W is still down, so Left makes a diagonal of length one. The vectors are compared as
        // text, which hides rounding in the last digits.
        Assert.Equal((new Vector2(-1, 1).Normalized.ToString(), new Vector2(1, 0)), (moving.ToString(), aiming));

        // The keys remain pressed while the stick is hidden, so steering must stop now and resume,
        // without a new press, once it is shown again.
        move.Entity.SetActive(false);
        Game.Frames(1);
        Assert.Equal(Vector2.Zero, moving);

        move.Entity.SetActive(true);
        Game.Frames(1);
        Assert.NotEqual(Vector2.Zero, moving);

        Keyboard.ReleaseAll();
        Game.Frames(1);
        Assert.Equal(Vector2.Zero, moving);
    }
}
