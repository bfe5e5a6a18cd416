namespace Quorvane.Client.Lobby.Rewards;

/// <summary>A full screen that presents something new and, after a while, lets a tap dismiss it.</summary>
public abstract class UnlockCelebration : Component
{
    private const float GrowSeconds = 0.35f;
    private const float TapLabelAlpha = 0.5f;
    private const float BlinkSeconds = 0.8f;

    /// <summary>Appears once a tap is allowed.</summary>
    [Authored] private Label _labelTapToContinue = null!;

    /// <summary>The turning light.</summary>
    [Authored] private Transform _skillGlowYellow = null!;

    private Action? _onHide;
    private bool _canHide;

    /// <summary>Seconds before a tap is allowed.</summary>
    [Authored] public float Duration { get; set; } = 2;

    public void Hide()
    {
        if (!_canHide)
            return;

        var onHide = _onHide;
        (_canHide, _onHide) = (false, null);
        Tween.CancelAll(Entity);
        CelebrationGlow.Stop(_skillGlowYellow);
        Entity.SetActive(false);
        OnDismissed();
        onHide?.Invoke();
    }

    protected static void Grow(Transform part, float delay)
    {
        Tween.CancelAll(part.Entity);
        part.LocalScale = Vector3.Zero;
        part.TweenScale(1, GrowSeconds).WithDelay(delay).WithEase(Ease.OutBack).Unscaled();
    }

    protected void Present(SoundType sound, Action? onHide)
    {
        (_canHide, _onHide) = (false, onHide);
        Tween.CancelAll(Entity);
        _labelTapToContinue.Text = LobbyText.Get("tap_to_continue");
        _labelTapToContinue.Alpha = TapLabelAlpha;
        _labelTapToContinue.Entity.SetActive(false);
        Entity.SetActive(true);
        CelebrationGlow.Start(_skillGlowYellow);
        Tween.Delay(Entity, Duration, AllowHiding).Unscaled();
        LobbySound.Play(sound);
    }

    /// <summary>Runs after the screen has gone and before its owner is told.</summary>
    protected virtual void OnDismissed()
    {
    }

    private void AllowHiding()
    {
        _canHide = true;
        _labelTapToContinue.Entity.SetActive(true);
        Tween.To(Entity, TapLabelAlpha, 0, BlinkSeconds, alpha => _labelTapToContinue.Alpha = alpha)
            .WithEase(Ease.InSine)
            .Unscaled()
            .PingPong();
    }
}
