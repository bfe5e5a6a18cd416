namespace Quorvane.Client.UiKit.Coaching;

/// <summary>The onboarding overlay. Its layers are switched independently; showing and hiding only fade the whole.</summary>
public sealed partial class UITutorialHandler : Component
{
    private const float FadeSeconds = 0.25f;
    private const float BalloonStartScale = 0.5f;
    private const float TeleportFadeSeconds = 0.5f;
    private const float TeleportSeconds = 1;

    /// <summary>Fades the whole overlay.</summary>
    [Authored] private CanvasGroup _canvasGroup = null!;

    /// <summary>The dark layer with a spotlight.</summary>
    [Authored] private CanvasGroup _panelCircleOvelay = null!;

    /// <summary>The layer of the message balloon.</summary>
    [Authored] private CanvasGroup _panelBallonMessage = null!;

    /// <summary>The banner shown while the hero is taken elsewhere.</summary>
    [Authored] private CanvasGroup _panelTeleportAway = null!;

    /// <summary>The banner on how to hold the device.</summary>
    [Authored] private CanvasGroup _panelHoldPhone = null!;

    /// <summary>That banner's text and its shadow.</summary>
    [Authored] private Label _testHoldPhone = null!, _testHoldPhoneShadow = null!;

    /// <summary>The body of the balloon, which pops in.</summary>
    [Authored] private UiRect _containerBallonMessage = null!;

    /// <summary>The balloon's text.</summary>
    [Authored] private Label _textMessage = null!;

    /// <summary>Catches a tap anywhere on the screen.</summary>
    [Authored] private Button _mainButton = null!;

    private Action? _callback;
    private bool _visible;

    /// <summary>What the spotlight shows, if it was given; null while it is off.</summary>
    private Entity? _spotSubject;

    /// <summary>The spotlight stands aside while a dialog lies over what it shows.</summary>
    private bool _spotAside;

    /// <summary>The balloon speaks of what the hand or the spotlight shows, and whether it is hidden while they are.</summary>
    private bool _balloonWithPointer, _balloonAside;

    /// <summary>Whether the balloon was last switched on.</summary>
    public bool IsMessageActive { get; private set; }

    public void Show()
    {
        if (_visible)
            return;

        _visible = true;
        Entity.SetActive(true);
        FadeIn(_canvasGroup, from: 0);
    }

    public void Hide()
    {
        if (!_visible)
            return;

        _visible = false;
        _canvasGroup.Alpha = 1;
        FadeOut(_canvasGroup, Entity);
    }

    /// <summary>
    /// With a duration, the balloon goes after that many seconds even if a later message has replaced this one. A balloon
    /// shown while the hand or the spotlight shows something speaks of that, so it steps aside with them while a dialog
    /// covers it, and comes back with them.
    /// </summary>
    public void SetMessageActive(bool active, string message = "", float delay = 0, float duration = -1, Action? onComplete = null)
    {
        IsMessageActive = active;
        _balloonWithPointer = active && (_handTarget != null || _spotSubject != null);
        _balloonAside = false;
        Tween.CancelAll(_containerBallonMessage.Entity);
        if (!active)
        {
            FadeOut(_panelBallonMessage);
            return;
        }

        _textMessage.Text = message;
        PopBalloon(delay);
        if (duration > 0)
            Tween.Delay(null, duration, () => EndTimedMessage(onComplete));
        KeepBalloonWithPointer();
    }

    /// <summary>
    /// Given a subject, the spotlight stands aside, with its balloon, while a dialog lies over the subject's middle, and
    /// comes back when the dialog has gone.
    /// </summary>
    public void SetCircleOverlayActive(
        bool active, float posX = 0, float posY = 0, float scaleX = 1, float scaleY = 1, bool localPos = false, Entity? subject = null)
    {
        _spotSubject = active ? subject : null;
        _spotAside = false;
        if (!active)
        {
            FadeOut(_panelCircleOvelay);
            return;
        }

        var transform = _panelCircleOvelay.Transform;
        transform.LocalScale = new Vector3(scaleX, scaleY, 1);
        if (localPos)
            transform.LocalPosition = new Vector3(posX, posY, 0);
        else
            transform.Position = new Vector3(posX, posY, 0);
        FadeIn(_panelCircleOvelay, _panelCircleOvelay.Alpha);
        FollowSpotSubject();
    }

    public void SetHoldPhoneActive(bool active)
    {
        if (active)
        {
            _testHoldPhone.Text = _testHoldPhoneShadow.Text = ManagerGame.Localization.GetLocalizedString("hold_your_phone");
            FadeIn(_panelHoldPhone, from: 0);
            return;
        }

        _panelHoldPhone.Alpha = 1;
        FadeOut(_panelHoldPhone);
    }

    public void ShowTeleportAway(Action? onComplete = null)
    {
        var banner = _panelTeleportAway;
        banner.Transform.LocalScale = Vector3.Zero;
        FadeIn(banner, from: 0, TeleportFadeSeconds);
        banner.Transform.TweenScale(Vector3.One, FadeSeconds).WithEase(Ease.OutBack).Unscaled();
        banner.TweenAlpha(0, TeleportFadeSeconds).WithDelay(TeleportSeconds).Unscaled().OnComplete(() =>
        {
            banner.Entity.SetActive(false);
            onComplete?.Invoke();
        });
    }

    public void SetClickCallback(Action? callback)
    {
        _callback = callback;
        if (callback != null)
            _mainButton.Entity.SetActive(true);
    }

    public void HandleClick()
    {
        var callback = _callback;
        _callback = null;
        _mainButton.Entity.SetActive(false);
        callback?.Invoke();
    }

    private void FollowSpotSubject()
    {
        if (_spotSubject is not { } subject || IsInSight(subject) != _spotAside)
            return;

        _spotAside = !_spotAside;
        if (_spotAside)
            FadeOut(_panelCircleOvelay);
        else
            FadeIn(_panelCircleOvelay, from: 0);
        KeepBalloonWithPointer();
    }

    private void PopBalloon(float delay)
    {
        FadeIn(_panelBallonMessage, from: 0);
        _containerBallonMessage.LocalScale = Vector3.One * BalloonStartScale;
        _containerBallonMessage.TweenScale(Vector3.One, FadeSeconds).WithEase(Ease.OutBack).WithDelay(delay).Unscaled();
    }

    /// <summary>Hides the balloon that goes with the hand or the spotlight while they stand aside, and brings it back with them.</summary>
    private void KeepBalloonWithPointer()
    {
        var aside = _balloonWithPointer && (_handTarget != null ? _handCovered : _spotAside);
        if (aside == _balloonAside)
            return;

        _balloonAside = aside;
        Tween.CancelAll(_containerBallonMessage.Entity);
        if (aside)
            FadeOut(_panelBallonMessage);
        else
            PopBalloon(delay: 0);
    }

    private static void FadeIn(CanvasGroup layer, float from, float seconds = FadeSeconds)
    {
        Tween.CancelAll(layer.Entity);
        layer.Entity.SetActive(true);
        layer.Alpha = from;
        layer.TweenAlpha(1, seconds).Unscaled();
    }

    private static void FadeOut(CanvasGroup layer, Entity? deactivated = null)
    {
        Tween.CancelAll(layer.Entity);
        layer.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(() => (deactivated ?? layer.Entity).SetActive(false));
    }

    private void EndTimedMessage(Action? onComplete)
    {
        if (!this.IsAlive())
            return;

        SetMessageActive(false);
        onComplete?.Invoke();
    }
}
