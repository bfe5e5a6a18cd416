/*
 * Moves a scroll view from page to page and reports each move. Every move goes through MoveTo,
 * which changes the current index at once, and then ScrollToPage, which publishes the start,
 * tweens the position with an event per step, and publishes the finish. The index begins as
 * unknown and is worked out from the scroll position when first needed. OnCreate has to collect
 * the pages before a move can start.
 */
namespace Quorvane.Client.Lobby.Pager;

/// <summary>A strip of full-screen pages in a scroll view. It knows the current page and announces every movement.</summary>
public sealed partial class ScrollRectPaged : ListenerGeneric
{
    private const int NotDerived = -1;

    /// <summary>The strip whose direct children are the pages.</summary>
    [Authored] private UiRect _content = null!;

    /// <summary>The strip's axis.</summary>
    [Authored] private Mode _mode;

    /// <summary>Normalised distance per second.</summary>
    [Authored] private float _scrollSpeed = 1;

    private List<UiRect> _pages = [];
    private ScrollView _scrollRect = null!;
    private int _currentPageIndex = NotDerived;
    /// <summary>
    /// Number of the latest move. A tween step compares its own number with this one, so an older
    /// tween stops writing the position once a newer move starts.
    /// </summary>
    private int _newestMove;

    /// <summary>The lobby's pages, in the strip's order.</summary>
    public enum PageType
    {
        Shop = 0,
        MainLobby = 1,
        Heroes = 2,
    }

    /// <summary>The axis along which the pages lie.</summary>
    public enum Mode
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>Null when the index names no page.</summary>
    public UiRect? CurrentPage
    {
        get
        {
            FixFirstPageIndex();
            return _pages.ElementAtOrDefault(_currentPageIndex);
        }
    }

    private bool IsHorizontal => _mode == Mode.Horizontal;

    private float Position
    {
        get => IsHorizontal ? _scrollRect.HorizontalPosition : _scrollRect.VerticalPosition;
        set
        {
            if (IsHorizontal)
                _scrollRect.HorizontalPosition = value;
            else
                _scrollRect.VerticalPosition = value;
        }
    }

    /// <summary>
    /// Does not derive the index, so it is false for every page type until something else has
    /// called FixFirstPageIndex.
    /// </summary>
    public bool IsCurrentPage(PageType type) => (int)type == _currentPageIndex;

    public void FixFirstPageIndex()
    {
        if (_currentPageIndex == NotDerived)
            _currentPageIndex = GetPageIndexForNormalizedPosition();
    }

    public void ScrollToPageWithIndex(PageType type) => ScrollToPageWithIndex((int)type);

    public void ScrollToPageWithIndex(int pageIndex)
    {
        FixFirstPageIndex();
        // The multiplier is the number of pages crossed, so a long horizontal jump takes about as
        // long as a short one: from Shop (0) to Heroes (2) it is 2. Asking for the current page
        // does nothing.
        if (pageIndex != _currentPageIndex)
            MoveTo(pageIndex, speedMultiplier: Math.Abs(pageIndex - _currentPageIndex));
    }

    /// <summary>
    /// Still a full move, with the same page as previous and current, so it re-centres the strip
    /// and publishes its events. UIPageOnScrollRect compares the two pages to ignore it.
    /// </summary>
    public void ScrollToCurrentPage() => MoveBy(0);

    public void ScrollToNextPage() => MoveBy(1);

    public void ScrollToPreviousPage() => MoveBy(-1);

    protected override void OnCreate()
    {
        _scrollRect = Entity.Require<ScrollView>();
        _scrollRect.Horizontal = false;
        _pages = [.. _content.Entity.Children.Select(page => page.Rect)];
    }

    private void MoveBy(int pages)
    {
        FixFirstPageIndex();
        // Stepping past either end stays on the end page. With no pages the upper bound would be
        // -1 and Clamp would throw.
        MoveTo(Math.Clamp(_currentPageIndex + pages, 0, _pages.Count - 1), speedMultiplier: 1);
    }

    private void MoveTo(int pageIndex, float speedMultiplier)
    {
        // Both pages are looked up before the index changes, so an index out of range throws and
        // leaves the current page as it was.
        var previousPage = _pages[_currentPageIndex];
        var page = _pages[pageIndex];
        _currentPageIndex = pageIndex;
        ScrollToPage(previousPage, page, speedMultiplier);
    }

    private void ScrollToPage(UiRect previousPage, UiRect page, float speedMultiplier)
    {
        var target = GetNormalizedPositionForPageCenter(page);
        Publish(new OnStartScrollingToPage(previousPage, page));

        var move = ++_newestMove;
        // Time is distance over speed: 0.5 of the strip at speed 1 takes half a second. The
        // multiplier counts only on a horizontal strip.
        var seconds = MathF.Abs(target - Position) / (IsHorizontal ? _scrollSpeed * speedMultiplier : _scrollSpeed);
        Tween.To(Entity, Position, target, seconds, Step).OnComplete(() => Publish(new OnFinishScrollingToPage(previousPage, page)));

        // An overtaken move runs on only for its finish event.
        void Step(float position)
        {
            if (move != _newestMove)
                return;

            Position = position;
            PublishPosition();
        }
    }

    private void PublishPosition() => Publish(new OnNormalizedPositionChange(Position));
}
