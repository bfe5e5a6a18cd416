namespace Quorvane.Engine.Rendering.Meshes;

/// <summary>Many coloured shapes merged into one piece of geometry, built when first drawn or baked ahead on a worker.</summary>
public sealed class Mesh : Asset
{
    private readonly Lazy<MeshGeometry>[] _details;
    private bool _isBakingAhead;

    public Mesh() => _details = [.. Enum.GetValues<MeshDetail>().Select(detail => new Lazy<MeshGeometry>(() => MeshBaker.Bake(Shapes, detail)))];

    /// <summary>A mesh whose triangles the caller writes.</summary>
    public Mesh(MeshGeometry geometry)
    {
        var written = new Lazy<MeshGeometry>(geometry);
        _details = [.. Enum.GetValues<MeshDetail>().Select(_ => written)];
    }

    /// <summary>A white square of side 1 in the x-y plane, facing -z.</summary>
    public static Mesh Quad { get; } = new() { Shapes = [new MeshShape { Quad = new Vector2(1, 1) }] };

    /// <summary>Set by a host that draws: whether its wide views draw the coarse geometry. Without such a host nothing is baked ahead.</summary>
    public static bool? AheadIsCoarse { get; set; }

    [Authored] public List<MeshShape> Shapes { get; set; } = [];

    public MeshGeometry Geometry => At(MeshDetail.Full);

    public int SubMeshCount => Geometry.SubMeshCount;

    public MeshGeometry At(MeshDetail detail) => _details[(int)detail].Value;

    /// <summary>
    /// Starts baking on a worker the geometry that the host will draw. An arena's scenery takes about as long to bake as the rest of
    /// the match takes to load; begun when the scene wakes, it is done by the first picture. A picture that comes sooner waits for it.
    /// A coarse host may draw the light geometry as well, into the shadow map.
    /// </summary>
    public void BakeAhead()
    {
        if (AheadIsCoarse is not { } isCoarse || _isBakingAhead)
            return;

        Lazy<MeshGeometry>[] ahead = isCoarse ? [_details[(int)QualityPreset.Current.CoarseDetail], _details[(int)MeshDetail.Light]] : [_details[0]];
        if (Array.TrueForAll(ahead, geometry => geometry.IsValueCreated))
            return;

        _isBakingAhead = true;
        Task.Run(() =>
        {
            foreach (var geometry in ahead.Distinct())
                _ = geometry.Value;
        });
    }
}
