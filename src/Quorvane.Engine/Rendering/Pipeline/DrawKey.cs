namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>
/// What a <see cref="DrawItem"/> is sorted by, with the place it was collected at. Sorting these small keys moves far less
/// memory than sorting the items, and reads nothing of the renderer's.
/// </summary>
internal readonly record struct DrawKey(int Queue, float Depth, int SortingOrder, int InstanceId, int SubMesh, int Index)
{
    public static DrawKey Of(in DrawItem item, int index) =>
        new(item.Queue, item.Depth, item.Renderer.SortingOrder, item.Renderer.InstanceId, item.SubMesh, index);

    /// <summary>By queue; up to the opaque one from near to far, after it by sorting order and then from far to near.</summary>
    public static int Compare(DrawKey a, DrawKey b)
    {
        var order = a.Queue.CompareTo(b.Queue);
        if (order == 0 && a.Queue <= RenderQueues.Opaque)
            order = a.Depth.CompareTo(b.Depth);
        if (order == 0)
            order = a.SortingOrder.CompareTo(b.SortingOrder);
        if (order == 0)
            order = b.Depth.CompareTo(a.Depth);
        if (order == 0)
            order = a.InstanceId.CompareTo(b.InstanceId);
        return order == 0 ? a.SubMesh.CompareTo(b.SubMesh) : order;
    }
}
