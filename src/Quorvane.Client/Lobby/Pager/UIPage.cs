namespace Quorvane.Client.Lobby.Pager;

/// <summary>A page that fades in and out and remembers the one it was opened from.</summary>
public class UIPage : ListenerGeneric
{
    private const float FadeSeconds = 0.15f;

    /// <summary>The group over the page's content; without one, the page itself fades.</summary>
    [Authored] private CanvasGroup? _container;

    private UIPage? _previousPage;

    public bool GoBackEnabled { get; set; } = true;

    private CanvasGroup Container => _container ??= Entity.Get<CanvasGroup>() ?? Entity.Add<CanvasGroup>();

    public void Show(UIPage? previousPage)
    {
        Container.Entity.SetActive(true);
        Container.Alpha = 0;
        _previousPage = previousPage;
        OnShow();
        Container.TweenAlpha(1, FadeSeconds);
    }

    public void Hide() => FadeOut(null);

    public void HideImmediately()
    {
        OnHide();
        Container.Alpha = 0;
    }

    public void GoBack()
    {
        if (GoBackEnabled && _previousPage.OrNull() is { } previous)
            FadeOut(() => previous.Show(previous._previousPage));
    }

    public void GoToPage(UIPage page) => FadeOut(() => page.Show(this));

    protected virtual void OnHide() => Publish(new OnUIPageHide());

    protected virtual void OnShow() => Publish(new OnUIPageShow());

    private void FadeOut(Action? then)
    {
        OnHide();
        Container.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            Container.Entity.SetActive(false);
            then?.Invoke();
        });
    }

    /// <summary>Published as the page starts to fade out.</summary>
    public sealed class OnUIPageHide;

    /// <summary>Published as the page starts to fade in.</summary>
    public sealed class OnUIPageShow;
}
