namespace Quorvane.Engine.Input;

/// <summary>Makes a key tap the middle of this entity, whenever a finger could.</summary>
public sealed class KeyTap : Component
{
    /// <summary>The key that taps.</summary>
    [Authored] private Key _key = Key.Space;

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(_key) || Keyboard.WantsText)
            return;

        var point = Rect.ScreenCenter();
        if (!HitTest.Reaches(point, Entity))
            return;

        PointerRouter.Press(Pointers.TapKey, point);
        PointerRouter.Release(Pointers.TapKey, point);
    }
}
