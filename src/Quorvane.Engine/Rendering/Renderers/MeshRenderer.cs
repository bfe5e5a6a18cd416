namespace Quorvane.Engine.Rendering.Renderers;

/// <summary>Draws a <see cref="Mesh"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored] public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Transform.LocalToWorld.TransformBounds(Mesh?.Geometry.Bounds ?? default);

    protected override string DefaultMaterial => "Toy";

    /// <summary>Short for a mesh written in place. Copies of the template share that mesh, so there is nothing to read back.</summary>
    [Authored]
    private List<MeshShape>? Shapes
    {
        get => null;
        set => Mesh = value is null ? Mesh : new Mesh { Shapes = value };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Mesh?.BakeAhead();
    }

    public override MeshGeometry? GetGeometry(Camera camera)
    {
        if (Mesh is not { } mesh || !camera.IsCoarse)
            return Mesh?.At(MeshDetail.Full);

        // Measured on the tier's own geometry, which a coarse host has baked ahead, so that the full one is never baked for it.
        var preset = QualityPreset.Current;
        var bounds = GetMatrix(camera).TransformBounds(mesh.At(preset.CoarseDetail).Bounds);
        return mesh.At(preset.CoarseDetailAt(camera.PixelsAcross(bounds)));
    }

    // Shapes are seen in the shadow map only as the outline of their shadow, where a few segments fewer never show. A view without
    // a shadow map casts what it sees (null), so that a tier that draws the least form never bakes the light one.
    public override MeshGeometry? GetShadowGeometry(Camera camera) =>
        camera.RenderShadows ? Mesh?.At(camera.IsCoarse ? MeshDetail.Light : MeshDetail.Full) : null;
}
