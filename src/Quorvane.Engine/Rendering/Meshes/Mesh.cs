namespace Quorvane.Engine.Rendering.Meshes;

/// <summary>Many coloured shapes merged into one piece of geometry, built when first drawn or baked ahead on a worker.</summary>
public sealed class Mesh : Asset
{
    private readonly Lazy<MeshGeometry> _geometry;
    private readonly Lazy<MeshGeometry> _coarseGeometry;
    private bool _isBakingAhead;

    public Mesh()
    {
        _geometry = new(() => MeshBaker.Bake(Shapes, isCoarse: false));
        _coarseGeometry = new(() => MeshBaker.Bake(Shapes, isCoarse: true));
    }

    /// <summary>A mesh whose triangles the caller writes.</summary>
    public Mesh(MeshGeometry geometry) => _geometry = _coarseGeometry = new(geometry);

    /// <summary>A white square of side 1 in the x-y plane, facing -z.</summary>
    public static Mesh Quad { get; } = new() { Shapes = [new MeshShape { Quad = new Vector2(1, 1) }] };

    /// <summary>Set by a host that draws: whether its wide views draw the coarse geometry. Without such a host nothing is baked ahead.</summary>
    public static bool? AheadIsCoarse { get; set; }

    [Authored] public List<MeshShape> Shapes { get; set; } = [];

    public MeshGeometry Geometry => _geometry.Value;

    /// <summary>With fewer segments in the shapes that do not set their detail.</summary>
    public MeshGeometry CoarseGeometry => _coarseGeometry.Value;

    public int SubMeshCount => Geometry.SubMeshCount;

    /// <summary>
    /// Starts baking on a worker the geometry that the host will draw. An arena's scenery takes about as long to bake as the rest of
    /// the match takes to load; begun when the scene wakes, it is done by the first picture. A picture that comes sooner waits for it.
    /// </summary>
    public void BakeAhead()
    {
        var geometry = AheadIsCoarse switch
        {
            true => _coarseGeometry,
            false => _geometry,
            null => null,
        };

        if (geometry is null || geometry.IsValueCreated || _isBakingAhead)
            return;

        _isBakingAhead = true;
        Task.Run(() => geometry.Value);
    }
}
