namespace Quorvane.Client.UiKit.Tweening;

/// <summary>The size of the screen's notch, for effects that want to keep clear of it.</summary>
public static class UITween_Config
{
    static UITween_Config() => World.OnReset(() => SetNotchOffset(0, 0));

    public static float NotchOffsetX { get; private set; }

    public static float NotchOffsetY { get; private set; }

    public static void SetNotchOffset(float width, float height) => (NotchOffsetX, NotchOffsetY) = (width, height);
}
