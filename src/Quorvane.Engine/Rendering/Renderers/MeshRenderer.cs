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

    public override MeshGeometry? GetGeometry(Camera camera) => camera.IsCoarse ? Mesh?.CoarseGeometry : Mesh?.Geometry;
}
