namespace Quorvane.Engine.Rendering.Meshes;

/// <summary>Many coloured shapes merged into one piece of geometry, built when first drawn or baked ahead on a worker.</summary>
public sealed class Mesh : Asset
{
    private readonly Lazy<MeshGeometry>[] _details;

    /// <summary>The details already sent to a worker, one bit each: a tier chosen later may draw others, which are baked for it.</summary>
    private int _bakingAhead;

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

    internal bool IsBaked(MeshDetail detail) => _details[(int)detail].IsValueCreated;

    /// <summary>
    /// Starts baking on a worker the geometry that the host will draw. An arena's scenery takes about as long to bake as the rest of
    /// the match takes to load; begun when the scene wakes, it is done by the first picture. A picture that comes sooner waits for it.
    /// A coarse host may draw the light geometry as well, into the shadow map.
    /// </summary>
    public void BakeAhead()
    {
        if (AheadIsCoarse is not { } isCoarse)
            return;

        // Checked without an array or a closure, as every enable of a drawn mesh comes here and nearly all find it baked.
        // The least form's tier has no shadow map, and draws nothing lighter, so it needs no light form.
        var tier = QualityPreset.Current.CoarseDetail;
        var firstDetail = isCoarse ? tier : MeshDetail.Full;
        var secondDetail = isCoarse && tier < MeshDetail.Least ? MeshDetail.Light : firstDetail;
        var wanted = 1 << (int)firstDetail | 1 << (int)secondDetail;
        var (first, second) = (_details[(int)firstDetail], _details[(int)secondDetail]);
        if ((_bakingAhead & wanted) == wanted || (first.IsValueCreated && second.IsValueCreated))
            return;

        _bakingAhead |= wanted;
        BakeOnAWorker(first, second);
    }

    private static void BakeOnAWorker(Lazy<MeshGeometry> first, Lazy<MeshGeometry> second) =>
        Task.Run(() =>
        {
            _ = first.Value;
            _ = second.Value;
        });
}
