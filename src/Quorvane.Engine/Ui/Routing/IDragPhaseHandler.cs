namespace Quorvane.Engine.Ui.Routing;

/// <summary>A drag handler that also hears how the drag starts and ends.</summary>
public interface IDragPhaseHandler : IDragHandler
{
    /// <summary>The pointer is down and may become a drag.</summary>
    void OnDragPossible(PointerEvent pointer);

    void OnDragBegin(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
