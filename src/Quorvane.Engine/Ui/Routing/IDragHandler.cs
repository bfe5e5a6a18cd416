namespace Quorvane.Engine.Ui.Routing;

/// <summary>Follows a pointer that went down on it, even outside its rectangle.</summary>
public interface IDragHandler : IPointerTarget
{
    /// <summary>Whether the drag starts with the first movement instead of after a little slack.</summary>
    bool DragsAtOnce => false;

    void OnDrag(PointerEvent pointer);
}
