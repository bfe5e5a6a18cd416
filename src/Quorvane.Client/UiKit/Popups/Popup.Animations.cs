/*
 * Supplies the entrance and exit animations that a dialog can use for its DoShow and DoHide. The
 * static methods animate whatever entity they are given, while the protected ones apply them to
 * the container and end in FinishShow or FinishHide. Run gives each tween its ease and its
 * completion callback.
 */
namespace Quorvane.Client.UiKit.Popups;

public abstract partial class Popup
{
    private const float SmallScale = 0.5f;
    private const float GrowDelay = 0.0125f;
    /// <summary>
    /// The dialog is disabled when this tween ends, so a value below GroupFadeOutSeconds would cut
    /// the group's fade short.
    /// </summary>
    private const float ShrinkSeconds = 0.15f;
    private const float FadeSeconds = 0.25f;

    public static void ShowScale(Entity animated, Action? onFinish)
    {
        // Set before the tween, so the panel is already small during the delay.
        animated.Transform.LocalScale = Vector3.One * SmallScale;
        Run(animated.Transform.TweenScale(Vector3.One, DURATION_ANIMATION_SHOW).WithDelay(GrowDelay), Ease.OutBack, onFinish);
    }

    public static void HideScale(Entity animated, Action? onFinish) =>
        Run(animated.Transform.TweenScale(Vector3.One * SmallScale, ShrinkSeconds), Ease.InBack, onFinish);

    public static void FadeIn(Entity animated, Action? onFinish) => Fade(animated, 1, onFinish);

    public static void FadeOut(Entity animated, Action? onFinish) => Fade(animated, 0, onFinish);

    protected void DoShowScaling() => ShowScale(container, FinishShow);

    protected void DoHideScaling(Action? onDidHide) => HideScale(container, () => FinishHide(onDidHide));

    protected void DoShowFading() => FadeIn(container, FinishShow);

    protected void DoHideFading(Action? onDidHide) => FadeOut(container, () => FinishHide(onDidHide));

    private static void Fade(Entity animated, float to, Action? onFinish)
    {
        // No starting alpha is set here, unlike the scale in ShowScale.
        var group = animated.Get<CanvasGroup>() ?? animated.Add<CanvasGroup>();
        Run(group.TweenAlpha(to, FadeSeconds), Ease.Linear, onFinish);
    }

    private static void Run(Tween tween, Ease ease, Action? onFinish) =>
        tween.WithEase(ease).Unscaled().OnComplete(() => onFinish?.Invoke());

    private void FinishShow() => OnDidShow?.Invoke(this);

    private void FinishHide(Action? onDidHide)
    {
        // Disabling comes before the callbacks because Show returns at once while the entity is
        // active; a callback can therefore reopen the dialog.
        Disable();
        _hiding = false;
        onDidHide?.Invoke();
        OnDidHide?.Invoke(this);
    }
}
