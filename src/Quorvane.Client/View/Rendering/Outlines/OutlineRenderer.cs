/*
 * Holds a set of renderers with their meshes and signs itself on and off with the outline feature.
 * While it is signed on, the feature's pass draws the meshes as a mask, takes GetBounds to limit
 * the area it works on, and draws GetScreenSpaceQuad to lay the line over the picture. Disabling
 * or destroying the component signs it off.
 */
namespace Quorvane.Client.View.Rendering.Outlines;

/// <summary>Has <see cref="SobelOutline"/> draw a line around some meshes while it is active.</summary>
public sealed class OutlineRenderer : Component
{
    private const int QuadVertices = 4;

    /// <summary>The renderers whose meshes form the outline.</summary>
    [Authored] private Renderer[] _renderers = [];

    private readonly Mesh _ssQuad = new(new MeshGeometry { IsDynamic = true });

    public Renderer[] Renderers => _renderers;

    /// <summary>The mesh of each renderer; null where it has none.</summary>
    public Mesh?[] Meshes { get; private set; } = [];

    public bool IsActive { get; private set; }

    public void SetRenderers(IEnumerable<Renderer> renderersList)
    {
        _renderers = [.. renderersList];
        // Meshes must follow at once, since the mask drawing walks Meshes and uses the same index
        // into Renderers.
        RebuildMeshes();
    }

    public void Activate() => SetActive(true);

    public void SetActive(bool value)
    {
        // Only a change of state reaches the feature, so activating twice adds one entry and the
        // OnDestroy that follows OnDisable does nothing more.
        if (value && !IsActive)
            SobelOutline.Instance?.AddRenderer(this);
        else if (!value && IsActive)
            SobelOutline.Instance?.RemoveRenderer(this);
        IsActive = value;
    }

    /// <summary>
    /// Refills and returns the same mesh on each call, so a quad is good only until the next call,
    /// for instance with another camera.
    /// </summary>
    public Mesh GetScreenSpaceQuad(Camera cam)
    {
        Span<Vector3> corners = stackalloc Vector3[QuadVertices];
        BoundsQuadUtils.GetScreenSpaceQuad(GetBounds(), cam, corners);
        var quad = _ssQuad.Geometry;
        quad.Clear();
        foreach (var corner in corners)
            quad.AddVertex(new MeshVertex { Position = corner });

        var indices = BoundsQuadUtils.ScreenSpaceQuadIndices;
        for (var i = 0; i < indices.Length; i += 3)
            quad.AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
        quad.EndChunk();
        return _ssQuad;
    }

    public Bounds GetBounds()
    {
        // Starts from the first renderer's box, because growing a default box would stretch the
        // result towards it. Without renderers the result is the default box.
        var bounds = _renderers.Length > 0 ? _renderers[0].Bounds : default;
        foreach (var renderer in _renderers)
            bounds = bounds.Including(renderer.Bounds);
        return bounds;
    }

    protected override void OnCreate() => RebuildMeshes();

    protected override void OnDisable() => SetActive(false);

    // A source that was activated while its entity was inactive is never disabled.
    protected override void OnDestroy() => SetActive(false);

    private void RebuildMeshes()
    {
        Meshes = new Mesh?[_renderers.Length];
        for (var i = 0; i < _renderers.Length; i++)
        {
            // Any other kind of renderer leaves null in its slot, which keeps the two arrays
            // aligned; the mask drawing then skips it.
            if (_renderers[i] is MeshRenderer renderer)
                Meshes[i] = renderer.Mesh;
            else
                EngineConsole.Error("Couldn't find mesh for " + _renderers[i].Entity.Name);
        }
    }
}
