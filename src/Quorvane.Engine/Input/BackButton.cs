namespace Quorvane.Engine.Input;

/// <summary>Marks a page's or a match's own Back, close or Leave button: Escape taps its middle, whenever a finger could.</summary>
public sealed class BackButton : Component
{
    protected override void OnEnable() => BackKey.Shown(this);

    protected override void OnDisable() => BackKey.Hidden(this);

    protected override void OnFrame() => BackKey.Poll();

    /// <summary>Taps its middle where a finger could reach it; false where something covers it.</summary>
    public bool TryPress()
    {
        var point = Rect.ScreenCenter();
        if (!HitTest.Reaches(point, Entity))
            return false;

        PointerRouter.Press(Pointers.TapKey, point);
        PointerRouter.Release(Pointers.TapKey, point);
        return true;
    }
}
