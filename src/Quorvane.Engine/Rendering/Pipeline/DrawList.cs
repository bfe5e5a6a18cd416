/*
 * Gathers what one camera draws and what casts shadows, one item per sub-mesh. Collect walks the
 * renderers, culls them by layer and view, and hands each sub-mesh to Add, which picks its
 * material and queue and puts it in one list, both or neither. Sort then orders the visible items;
 * the casters stay in the order they were found. The lists are reused, so a span read from here
 * holds only until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>What a camera has to draw, in order.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _visible = [];
    private readonly List<DrawItem> _casters = [];
    /// <summary>
    /// Holds the items in found order during a sort, while the visible list is overwritten.
    /// </summary>
    private readonly List<DrawItem> _collected = [];
    private readonly List<DrawKey> _keys = [];

    /// <summary>By queue; up to the opaque one from near to far, after it by sorting order and then from far to near.</summary>
    public ReadOnlySpan<DrawItem> Visible => CollectionsMarshal.AsSpan(_visible);

    /// <summary>Everything that casts a shadow, in view or not.</summary>
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(_casters);

    /// <summary>How many triangles a camera draws, not counting its shadow map.</summary>
    public static int TrianglesSeenBy(Camera camera)
    {
        var list = new DrawList();
        list.Collect(camera);
        var triangles = 0;
        foreach (var item in list.Visible)
        {
            foreach (var chunk in item.Geometry.Chunks)
            {
                // A renderer in view may still have chunks out of view, so each chunk is tested by
                // itself and counts only for the item of its own sub-mesh.
                if (chunk.SubMesh == item.SubMesh && Frustum.Touches(item.Matrix * camera.CullingMatrix, chunk.Bounds))
                    triangles += chunk.IndexCount / 3;
            }
        }

        return triangles;
    }

    public void Collect(Camera camera)
    {
        _visible.Clear();
        _casters.Clear();
        var culling = camera.CullingMatrix;
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            // The layer is checked first, so geometry is not built for a renderer this camera
            // leaves out.
            if (!camera.CullingMask.Contains(renderer.Entity.Layer) || renderer.GetGeometry(camera) is not { } geometry)
                continue;

            var item = new DrawItem { Renderer = renderer, Geometry = geometry, Matrix = renderer.GetMatrix(camera) };
            // A renderer without special shadow geometry casts with the one it is drawn with.
            var shadowGeometry = renderer.Shadows == ShadowCasting.Off ? geometry : renderer.GetShadowGeometry(camera) ?? geometry;
            // Distance along the view direction to the centre of the whole geometry, not straight
            // from the eye; its sub-meshes all share it.
            item.Depth = Vector3.Dot(item.Matrix.TransformPoint(geometry.Bounds.Center) - eye, forward);
            // A renderer out of view, or only for shadows, still goes to Add, as its shadow may
            // fall into view.
            var isSeen = renderer.Shadows != ShadowCasting.ShadowsOnly && Frustum.Touches(item.Matrix * culling, geometry.Bounds);
            for (item.SubMesh = 0; item.SubMesh < geometry.SubMeshCount; item.SubMesh++)
                Add(item, shadowGeometry, isSeen);
        }

        Sort();
    }

    /// <summary>
    /// Only the keys are sorted, then each item is copied once to its place: if the first key has
    /// Index 3, the fourth item found becomes the first drawn.
    /// </summary>
    private void Sort()
    {
        _collected.Clear();
        _collected.AddRange(_visible);
        _keys.Clear();
        var collected = CollectionsMarshal.AsSpan(_collected);
        for (var i = 0; i < collected.Length; i++)
            _keys.Add(DrawKey.Of(collected[i], i));

        // This sort does not keep the order of equal keys, so the comparison goes down to instance
        // and sub-mesh to stop ties from changing places between pictures.
        CollectionsMarshal.AsSpan(_keys).Sort(DrawKey.Compare);
        var visible = CollectionsMarshal.AsSpan(_visible);
        var keys = CollectionsMarshal.AsSpan(_keys);
        for (var i = 0; i < keys.Length; i++)
            visible[i] = collected[keys[i].Index];
    }

    private void Add(DrawItem item, MeshGeometry shadowGeometry, bool isSeen)
    {
        item.Material = item.Renderer.MaterialOf(item.SubMesh);
        // A value set on the renderer wins over the material's; where neither has one, the item is
        // not faded.
        var hasAlpha = item.Renderer.Properties.TryGetVector(Material.AlphaProperty, out var alpha)
            || item.Material.Values.TryGetVector(Material.AlphaProperty, out alpha);
        var isSolid = item.Material.Blend == BlendMode.Opaque;
        // An opaque material with alpha 0.5 moves to the faded queue and casts no shadow; at alpha
        // 1 it keeps its own queue and can cast.
        item.IsFaded = isSolid && hasAlpha && alpha.X < 1;
        item.Queue = item.IsFaded ? RenderQueues.Faded : item.Material.Queue;
        if (isSeen)
            _visible.Add(item);
        // The item is copied with the shadow geometry, so the visible one keeps its own.
        if (isSolid && !item.IsFaded && item.Renderer.Shadows != ShadowCasting.Off)
            _casters.Add(item with { Geometry = shadowGeometry });
    }
}
