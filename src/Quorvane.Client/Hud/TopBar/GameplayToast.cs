namespace Quorvane.Client.Hud.TopBar;

/// <summary>The HUD's one line of news.</summary>
public sealed class GameplayToast : Component
{
    public const float UntilHidden = -1;

    private const float ScaleSeconds = 0.15f;

    /// <summary>The backgrounds of good and of bad news.</summary>
    [Authored] private Sprite _bgBlue = null!, _bgRed = null!;

    /// <summary>What scales in and out.</summary>
    [Authored] private UiRect _rect = null!;

    /// <summary>Shows the background.</summary>
    [Authored] private Image _bg = null!;

    /// <summary>Shows the message.</summary>
    [Authored] private Label? _label;

    private bool _isVisible;

    /// <summary>A visible toast only changes its look. <paramref name="isBlue"/> means bad news for the blue side, in red.</summary>
    public void Show(string message, float duration, bool isBlue)
    {
        if (_label is null)
            return;

        _label.Text = message;
        _bg.Sprite = isBlue ? _bgRed : _bgBlue;
        if (_isVisible)
            return;

        _isVisible = true;
        Entity.SetActive(true);
        _rect.LocalScale = Vector3.Zero;
        Tween.CancelAll(_rect.Entity);
        _rect.TweenScale(Vector3.One, ScaleSeconds).WithEase(Ease.OutBack).Unscaled();
        if (duration > 0)
            HideAfter(duration);
    }

    public void Hide(bool force)
    {
        if (!force && !_isVisible)
            return;

        _isVisible = false;
        Tween.CancelAll(_rect.Entity);
        if (force)
            Entity.SetActive(false);
        else
            _rect.TweenScale(Vector3.Zero, ScaleSeconds).WithEase(Ease.InBack).Unscaled().OnComplete(() => Entity.SetActive(false));
    }

    private void HideAfter(float seconds) => Tween.Delay(Entity, seconds, () => Hide(force: false));
}
