namespace Quorvane.Engine.Ui.Routing;

/// <summary>Hears a pointer go down and up on it, unless something else took the pointer as a drag.</summary>
public interface IClickHandler : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}
