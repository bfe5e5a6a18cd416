/*
 * Keeps a PointerEvent for each held pointer and calls the handlers that its press found. Press
 * looks up the press, click and drag entities once; Move updates hovering and may turn the hold
 * into a drag; Release and the cancelling methods end in Lift, which sends the closing calls.
 * Handlers run in the midst of this and may call back in, so the state is changed before they are
 * told.
 */
namespace Quorvane.Engine.Ui.Routing;

/// <summary>Turns presses, movements and releases into calls on the handlers under each pointer.</summary>
internal static class PointerRouter
{
    private const float DragSlack = 24;

    private static readonly List<PointerEvent> Held = [];

    public static bool IsHolding(int id, Entity entity) => Find(id)?.Pressed == entity;

    public static bool IsHeld(Entity entity)
    {
        foreach (var pointer in Held)
        {
            if (pointer.Pressed == entity)
                return true;
        }

        return false;
    }

    public static void Press(int id, Vector2 position)
    {
        // A second press with the same id first ends the earlier one without a click, so Find has
        // one match per id.
        if (Find(id) is { } stale)
            Lift(stale, click: false);

        // The three searches climb separately from the same hit, so a button inside a draggable
        // list can be pressed while the list is what would drag.
        var hit = HitTest.At(position);
        var pointer = new PointerEvent(id, position)
        {
            Pressed = HitTest.Nearest<IPressHandler>(hit),
            Clickable = HitTest.Nearest<IClickHandler>(hit),
            Draggable = HitTest.Nearest<IDragHandler>(hit),
        };
        Held.Add(pointer);
        TextField.LoseFocusUnless(hit);
        Hover(pointer, hit);
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerDown(p));
        Send<IDragPhaseHandler>(pointer.Draggable, pointer, static (handler, p) => handler.OnDragPossible(p));
    }

    public static void Move(int id, Vector2 position)
    {
        if (Find(id) is not { } pointer || position == pointer.Position)
            return;

        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (!pointer.IsDragging && StartsDrag(pointer))
            BeginDrag(pointer);

        // Widgets that a drag passes over must not look pressed.
        Hover(pointer, pointer.IsDragging ? pointer.Draggable : HitTest.At(position));
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.Draggable, pointer, static (handler, p) => handler.OnDrag(p));
    }

    public static void Release(int id, Vector2 position)
    {
        // The last movement comes first, because it can still start a drag that takes the click
        // away. The pointer is looked up only afterwards, as a handler may have cancelled it
        // meanwhile.
        Move(id, position);
        if (Find(id) is { } pointer)
            Lift(pointer, click: pointer.Clickable != null && HitTest.Nearest<IClickHandler>(HitTest.At(position)) == pointer.Clickable);
    }

    public static void Wheel(Vector2 position, float notches)
    {
        // Climbs from the hit until a handler accepts the turn by returning true.
        for (var node = HitTest.At(position); node != null; node = node.Parent)
        {
            if (node.Get<IWheelHandler>() is Component { Enabled: true } and IWheelHandler handler && handler.OnWheel(notches))
                return;
        }
    }

    public static void Cancel(int id, Entity pressed)
    {
        // Does nothing once a drag elsewhere has cleared Pressed, so a widget cannot cancel a
        // pointer it no longer holds.
        if (Find(id) is { } pointer && pointer.Pressed == pressed)
            Lift(pointer, click: false);
    }

    public static void CancelAll()
    {
        while (Held.Count > 0)
            Lift(Held[^1], click: false);
    }

    /// <summary>Lifts the pointers whose widget has gone from the screen, so that nothing stays pressed.</summary>
    public static void ReleaseHidden()
    {
        for (var i = Held.Count - 1; i >= 0; i--)
        {
            // After a drag has taken over, Pressed is null and the dragged widget is watched
            // instead.
            if ((Held[i].Pressed ?? Held[i].Draggable) is { } widget && !Canvas.Shows(widget))
                Lift(Held[i], click: false);
        }
    }

    /// <summary>
    /// Forgets the pointers without sending up, drag end or exit.
    /// </summary>
    public static void Reset() => Held.Clear();

    private static PointerEvent? Find(int id)
    {
        foreach (var pointer in Held)
        {
            if (pointer.Id == id)
                return pointer;
        }

        return null;
    }

    /// <summary>
    /// From a press at (100, 100), moving to (100, 123) is still slack and (100, 124) starts the
    /// drag.
    /// </summary>
    private static bool StartsDrag(PointerEvent pointer) =>
        pointer.Draggable?.Get<IDragHandler>() is { } handler
        && (handler.DragsAtOnce || Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragSlack);

    private static void BeginDrag(PointerEvent pointer)
    {
        pointer.IsDragging = true;
        // Dragging a list by its button sends the button its up here and drops its click; clearing
        // Pressed keeps Lift from sending a second up. A widget that is itself the draggable keeps
        // both, and can still be clicked after the drag.
        if (pointer.Clickable != pointer.Draggable)
            pointer.Clickable = null;

        if (pointer.Pressed != pointer.Draggable)
        {
            Send<IPressHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
            pointer.Pressed = null;
        }

        Send<IDragPhaseHandler>(pointer.Draggable, pointer, static (handler, p) => handler.OnDragBegin(p));
    }

    private static void Lift(PointerEvent pointer, bool click)
    {
        // Removed before any handler runs, so that IsHeld already leaves this pointer out and
        // CancelAll's loop moves on.
        Held.Remove(pointer);
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
        if (click)
            Send<IClickHandler>(pointer.Clickable, pointer, static (handler, p) => handler.OnPointerClick(p));
        if (pointer.IsDragging)
            Send<IDragPhaseHandler>(pointer.Draggable, pointer, static (handler, p) => handler.OnDragEnd(p));
        Hover(pointer, null);
    }

    private static void Hover(PointerEvent pointer, Entity? hit)
    {
        var hovered = pointer.Hovered;
        // Goes backwards because entries are removed on the way; a null hit leaves them all.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hit?.IsWithin(hovered[i]) == true)
                continue;

            Send<IHoverHandler>(hovered[i], pointer, static (handler, p) => handler.OnPointerExit(p));
            hovered.RemoveAt(i);
        }

        // Enters the nearest hover handler and then those above it, skipping the ones already
        // entered.
        for (var node = HitTest.Nearest<IHoverHandler>(hit); node != null; node = HitTest.Nearest<IHoverHandler>(node.Parent))
        {
            if (hovered.Contains(node))
                continue;

            hovered.Add(node);
            Send<IHoverHandler>(node, pointer, static (handler, p) => handler.OnPointerEnter(p));
        }
    }

    private static void Send<T>(Entity? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        // The entity was remembered at an earlier event and may have been destroyed since.
        if (!target.IsAlive())
            return;

        foreach (var handler in target.All<T>())
        {
            if (handler is not Component { Enabled: true })
                continue;

            // Caught per handler, so that one failure stops neither the other handlers nor the
            // caller's remaining steps.
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                EngineConsole.Exception(exception);
            }
        }
    }
}
