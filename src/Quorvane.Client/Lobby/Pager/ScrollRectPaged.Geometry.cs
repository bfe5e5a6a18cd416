/*
 * Converts between pages and the normalized position, using world rectangles along the pager's
 * axis. The conversions need at least one page.
 */
namespace Quorvane.Client.Lobby.Pager;

public sealed partial class ScrollRectPaged
{
    /// <summary>
    /// With three adjoining pages of width 100 from 0, the centres run from 50 to 250, so the
    /// middle page at 150 gives 0.5.
    /// </summary>
    private float GetNormalizedPositionForPageCenter(UiRect page) =>
        UtilsMath.LinearInterpolate([new(CenterOf(_pages[0]), 0), new(CenterOf(_pages[^1]), 1)], CenterOf(page), 0);

    private int GetPageIndexForNormalizedPosition()
    {
        var position = Position;
        if (position <= 0)
            return 0;
        if (position >= 1)
            return _pages.Count - 1;

        var strip = SpanOf(_content);
        var point = strip.Start + position * strip.Length;
        // Both bounds are inclusive, so on a shared edge the earlier page wins. A point in a gap
        // finds -1, which becomes page 0.
        return Math.Max(0, _pages.FindIndex(page => SpanOf(page) is var (start, length) && start <= point && point <= start + length));
    }

    /// <summary>Where the view's centre lies in the current page: below 0 or above 1 when it lies outside.</summary>
    private float GetPercentageOnCurrentPageForNormalizedPage()
    {
        // The reverse of GetNormalizedPositionForPageCenter. For a page from 100 to 200, a centre
        // at 210 gives 1.1.
        var viewCenter = UtilsMath.LinearInterpolate([new(0, CenterOf(_pages[0])), new(1, CenterOf(_pages[^1]))], Position, 0);
        var (start, length) = SpanOf(CurrentPage!);
        return (viewCenter - start) / length;
    }

    private float CenterOf(UiRect page)
    {
        var (start, length) = SpanOf(page);
        return start + length / 2;
    }

    private (float Start, float Length) SpanOf(UiRect rect)
    {
        var world = UtilsUI.GetWorldRect(rect);
        return IsHorizontal ? (world.X, world.Width) : (world.Y, world.Height);
    }
}
