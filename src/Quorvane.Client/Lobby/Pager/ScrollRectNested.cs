/*
 * Decides at the start of a drag whether this view or its ancestors handle it, and keeps to that
 * until the end. OnDragBegin stores the choice in _routeToParent, which OnDrag and OnDragEnd
 * follow. OnDragPossible goes both ways, as the direction is not known by then.
 */
namespace Quorvane.Client.Lobby.Pager;

/// <summary>A scroll view inside others: drags along an axis on which it cannot move go to them.</summary>
public sealed class ScrollRectNested : ScrollView
{
    private bool _routeToParent;

    public override void OnDragPossible(PointerEvent pointer)
    {
        DoForParents<IDragPhaseHandler>(parent => parent.OnDragPossible(pointer));
        base.OnDragPossible(pointer);
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        var (sideways, upright) = (MathF.Abs(pointer.Delta.X), MathF.Abs(pointer.Delta.Y));
        // In a view that scrolls only vertically, a delta of (8, 3) goes to the parents and (3, 8)
        // stays here. Equal parts stay here too, as both comparisons are strict.
        _routeToParent = (!Horizontal && sideways > upright) || (!Vertical && sideways < upright);
        if (_routeToParent)
            DoForParents<IDragPhaseHandler>(parent => parent.OnDragBegin(pointer));
        else
            base.OnDragBegin(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_routeToParent)
            DoForParents<IDragHandler>(parent => parent.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (_routeToParent)
            DoForParents<IDragPhaseHandler>(parent => parent.OnDragEnd(pointer));
        else
            base.OnDragEnd(pointer);

        _routeToParent = false;
    }

    private void DoForParents<T>(Action<T> action)
        where T : class
    {
        // Climbs to the root without stopping at the first handler, so each matching component on
        // the way is called.
        for (var parent = Entity.Parent; parent != null; parent = parent.Parent)
        {
            foreach (var handler in parent.All<T>())
                action(handler);
        }
    }
}
