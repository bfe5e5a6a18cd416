/*
 * Turns each pointer callback into a signal, raised at once within the callback. The event's data
 * is not passed on, so listeners learn what happened but not where, and the component keeps no
 * state between events.
 */
namespace Quorvane.Client.UiKit.Tweening;

/// <summary>Relays pointer events to signals.</summary>
public sealed class UITween_PointerHandler : Component, IPressHandler, IClickHandler, IHoverHandler
{
    /// <summary>The signal of each pointer event.</summary>
    [Authored] public Signal OnClick = new(), OnMouseEnter = new(), OnMouseExit = new(), OnMouseDown = new(), OnMouseUp = new();

    public void OnPointerClick(PointerEvent pointer) => OnClick.Raise();

    public void OnPointerEnter(PointerEvent pointer) => OnMouseEnter.Raise();

    public void OnPointerExit(PointerEvent pointer) => OnMouseExit.Raise();

    public void OnPointerDown(PointerEvent pointer) => OnMouseDown.Raise();

    public void OnPointerUp(PointerEvent pointer) => OnMouseUp.Raise();
}
