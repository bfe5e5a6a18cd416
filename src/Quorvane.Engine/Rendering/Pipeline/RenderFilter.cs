namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>Picks renderers by the queue of their material and, if given, by layer.</summary>
public readonly record struct RenderFilter(int FirstQueue, int LastQueue, LayerMask? Layers = null)
{
    public static RenderFilter Opaque => new(0, RenderQueues.LastOpaque);

    public static RenderFilter Transparent => new(RenderQueues.LastOpaque + 1, RenderQueues.Last);

    public bool Admits(in DrawItem item) =>
        item.Queue >= FirstQueue && item.Queue <= LastQueue && Layers?.Contains(item.Renderer.Entity.Layer) != false;
}
