namespace Quorvane.Client.UiKit.Popups;

/// <summary>A dialog that animates in and out over a blurred, darkened background and closes with the back key.</summary>
public abstract partial class Popup : Showable, IBackLayer
{
    public const float DURATION_ANIMATION_HIDE = 0.1f;
    public const float DURATION_ANIMATION_SHOW = 0.25f;

    private const float ShownBlur = 3;
    private const float HideStartBlur = 5;
    private const float ShadowAlpha = 0.5f;
    private const float GroupFadeInSeconds = 0.0625f;
    private const float GroupFadeOutSeconds = 0.15f;

    /// <summary>The full-screen image that blurs what is behind the dialog.</summary>
    [Authored] protected Image? blur;

    /// <summary>Fades the whole dialog.</summary>
    [Authored] protected CanvasGroup? canvasGroup;

    /// <summary>The panel that is scaled or faded.</summary>
    [Authored] protected Entity container = null!;

    /// <summary>The dark backdrop behind the panel.</summary>
    [Authored] protected Image? imageShadow;

    protected bool _hiding;

    public Action<Popup>? OnDidHide { get; set; }

    public Action<Popup>? OnWillHide { get; set; }

    public Action<Popup>? OnDidShow { get; set; }

    public Action<Popup>? OnWillShow { get; set; }

    public virtual bool CanCloseWithBack => true;

    public bool IsVisible() => Entity.IsActiveInHierarchy;

    public void Disable() => Entity.SetActive(false);

    public override void Show()
    {
        if (Entity.IsActive)
            return;

        CancelAnimations();
        Entity.SetActive(true);
        ManagerGame.ManagerSound.PlaySound(SoundType.UIPopupShow, SoundChannel.Channel1);
        OnWillShow?.Invoke(this);
        if (blur != null)
            Animate(0, ShownBlur, DURATION_ANIMATION_SHOW, size => blur.BlurSize = size);
        if (imageShadow != null)
            Animate(0, ShadowAlpha, DURATION_ANIMATION_SHOW, alpha => imageShadow.Alpha = alpha);
        if (canvasGroup != null)
            Animate(0, 1, GroupFadeInSeconds, alpha => canvasGroup.Alpha = alpha);
        DoShow();
    }

    public override void Hide()
    {
        Hide(null, null);

        // So that a dialog whose exit never completes can still be hidden and shown again.
        _hiding = false;
    }

    public void Hide(Action? onWillHide, Action? onDidHide)
    {
        if (!Entity.IsActive || _hiding)
            return;

        _hiding = true;
        onWillHide?.Invoke();
        OnWillHide?.Invoke(this);
        if (blur != null)
            Animate(HideStartBlur, 0, DURATION_ANIMATION_HIDE, size => blur.BlurSize = size);
        if (imageShadow != null)
            Animate(imageShadow.Alpha, 0, DURATION_ANIMATION_HIDE, alpha => imageShadow.Alpha = alpha);
        if (canvasGroup != null)
            Animate(canvasGroup.Alpha, 0, GroupFadeOutSeconds, alpha => canvasGroup.Alpha = alpha);
        DoHide(onDidHide);
    }

    public virtual void Toggle()
    {
        if (IsVisible())
            Hide();
        else
            Show();
    }

    /// <summary>Plays the panel's exit and then finishes the hide, as <see cref="DoHideScaling"/> does.</summary>
    protected abstract void DoHide(Action? onDidHide);

    /// <summary>Plays the panel's entrance.</summary>
    protected abstract void DoShow();

    public void GoBack()
    {
        if (_hiding || !IsVisible() || !CanCloseWithBack)
            return;

        // Its own cross may do more than hide it (the chest's points the tour back at the chest): Escape presses it as a finger would.
        if (container.GetInChildren<BackButton>() is { } cross && cross.TryPress())
            return;

        CloseWithBack();
    }

    /// <summary>What Escape does to a dialog that shows no cross: hides it, unless its one way out does more.</summary>
    protected virtual void CloseWithBack() => Hide();

    protected override void OnFrame() => BackKey.Poll();

    /// <summary>A second hide that is still running must not close the dialog that is being shown again.</summary>
    private void CancelAnimations()
    {
        Tween.CancelAll(Entity);
        Tween.CancelAll(container);
        _hiding = false;
    }

    private void Animate(float from, float to, float seconds, Action<float> apply)
    {
        apply(from);
        Tween.To(Entity, from, to, seconds, apply).Unscaled();
    }
}
