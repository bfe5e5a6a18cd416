/*
 * Lets a swipe drag the pages and, on release, picks a step of -1, 0 or 1 for MoveBy. The drag
 * handlers do nothing while Interactable is off.
 */
namespace Quorvane.Client.Lobby.Pager;

public sealed partial class ScrollRectPaged : IDragPhaseHandler
{
    /// <summary>Whether the player may swipe from page to page. It starts off.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            _scrollRect.Horizontal = value && IsHorizontal;
            _scrollRect.Vertical = value && !IsHorizontal;
        }
    }

    public void OnDragPossible(PointerEvent pointer)
    {
        // A mere press must not stop a page on its way.
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        // A move still under way would pull against the finger, so it is stopped before the index
        // is settled.
        Tween.CancelAll(Entity);
        FixFirstPageIndex();
        PublishPosition();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            PublishPosition();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        // Movement at release decides first: an X delta of -5 gives 1, however little the page has
        // shifted. Only a still release goes by the view's centre, where 1.1 gives 1 and 0.4 gives
        // 0.
        MoveBy((IsHorizontal ? pointer.Delta.X : pointer.Delta.Y) switch
        {
            < -UtilsMath.Epsilon => 1,
            > UtilsMath.Epsilon => -1,
            _ => GetPercentageOnCurrentPageForNormalizedPage() switch
            {
                < 0 => -1,
                > 1 => 1,
                _ => 0,
            },
        });
    }
}
