namespace Quorvane.Simulation.Seams;

/// <summary>A view controller, which must give up its model before its entity goes.</summary>
public interface IBaseRendererController
{
    void DestroyRenderer();
}
