namespace Quorvane.Engine.Rendering.Meshes;

/// <summary>Many coloured shapes merged into one piece of geometry, built when first drawn.</summary>
public sealed class Mesh : Asset
{
    private MeshGeometry? _geometry;
    private MeshGeometry? _coarseGeometry;

    public Mesh()
    {
    }

    /// <summary>A mesh whose triangles the caller writes.</summary>
    public Mesh(MeshGeometry geometry) => _geometry = _coarseGeometry = geometry;

    /// <summary>A white square of side 1 in the x-y plane, facing -z.</summary>
    public static Mesh Quad { get; } = new() { Shapes = [new MeshShape { Quad = new Vector2(1, 1) }] };

    [Authored] public List<MeshShape> Shapes { get; set; } = [];

    public MeshGeometry Geometry => _geometry ??= MeshBaker.Bake(Shapes, isCoarse: false);

    /// <summary>With fewer segments in the shapes that do not set their detail.</summary>
    public MeshGeometry CoarseGeometry => _coarseGeometry ??= MeshBaker.Bake(Shapes, isCoarse: true);

    public int SubMeshCount => Geometry.SubMeshCount;
}
