namespace Quorvane.Engine.Ui.Routing;

/// <summary>Hears the mouse wheel turn over it.</summary>
public interface IWheelHandler : IPointerTarget
{
    /// <summary>Returns false to pass the turn on to the handlers above.</summary>
    bool OnWheel(float notches);
}
