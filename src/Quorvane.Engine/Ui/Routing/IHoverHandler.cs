namespace Quorvane.Engine.Ui.Routing;

/// <summary>Hears a held pointer arrive over it or anything beneath it, and leave or lift.</summary>
public interface IHoverHandler : IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
