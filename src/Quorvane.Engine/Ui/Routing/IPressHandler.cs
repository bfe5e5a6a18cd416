namespace Quorvane.Engine.Ui.Routing;

/// <summary>Hears a pointer go down on it, and then go up wherever that happens.</summary>
public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
