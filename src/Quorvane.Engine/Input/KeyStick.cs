namespace Quorvane.Engine.Input;

/// <summary>Makes WASD and the arrow keys a finger on the on-screen stick that shares its entity.</summary>
public sealed class KeyStick : Component
{
    /// <summary>Where the finger lands: the stick at rest.</summary>
    [Authored] private UiRect _center = null!;

    /// <summary>How far from there the finger is dragged, in pixels.</summary>
    [Authored] private float _reach = 200;

    private Vector2 _origin;

    protected override void OnFrame()
    {
        var direction = Keyboard.WantsText ? Vector2.Zero : HeldDirection();
        if (direction == Vector2.Zero)
        {
            // A resting finger would count as steering.
            PointerRouter.Cancel(Pointers.StickKeys, Entity);
            return;
        }

        if (PointerRouter.IsHolding(Pointers.StickKeys, Entity) || TryPress())
            PointerRouter.Move(Pointers.StickKeys, _origin + direction.Normalized * _reach);
    }

    private bool TryPress()
    {
        _origin = _center.ScreenCenter();
        if (PointerRouter.IsHeld(Entity) || !HitTest.Reaches(_origin, Entity))
            return false;

        PointerRouter.Press(Pointers.StickKeys, _origin);
        return true;
    }

    private static Vector2 HeldDirection() =>
        new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    private static float Held(Key letter, Key arrow) => Keyboard.IsHeld(letter) || Keyboard.IsHeld(arrow) ? 1 : 0;
}
