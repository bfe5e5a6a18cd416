namespace Quorvane.Client.Lobby.Pager;

/// <summary>A page that lives in the lobby's pager.</summary>
public class UIPageOnScrollRect : UIPage
{
    /// <summary>Runs once per visit to the lobby.</summary>
    public virtual void Setup() => ReferencesSceneMetagame.ScrollRectPages!.AddHandler<OnStartScrollingToPage>(OnPagerStarted);

    private void OnPagerStarted(OnStartScrollingToPage move)
    {
        if (move.CurrentPage == Rect && move.PreviousPage != Rect)
            Publish(new OnShowOnStartScrolling());
    }

    /// <summary>Published when the pager sets off from another page towards this one.</summary>
    public sealed class OnShowOnStartScrolling;
}
