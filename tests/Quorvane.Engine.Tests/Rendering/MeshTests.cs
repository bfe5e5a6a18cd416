/*
 * Bakes meshes from shapes written as template text and checks the geometry that results: volume,
 * winding, bounds, index counts, sub-meshes and chunks at several levels of detail. Bake leads
 * from the text through a template and an instantiated MeshRenderer to the mesh's Geometry, while
 * other tests ask the mesh for one detail with At. The tests of baking ahead change the static
 * Mesh.AheadIsCoarse, and one of them the quality tier too, so they set these again in a finally
 * block. Each test opens a TestWorld before it makes a mesh.
 */
namespace Quorvane.Engine.Tests.Rendering;

public sealed class MeshTests
{
    // The signed volume is right only for a closed surface whose faces all look outwards.
    [Theory]
    [InlineData("box: [1, 2, 3]", 6)]
    [InlineData("box: 2, round: 0.2", 7.7f)]
    [InlineData("sphere: [1, 2, 1]", 8.38f)]
    [InlineData("dome: 1", 2.09f)]
    [InlineData("capsule: [1, 4]", 10.47f)]
    [InlineData("cylinder: [1, 2], round: 0.1", 6.25f)]
    [InlineData("cone: [1, 3]", 3.14f)]
    [InlineData("torus: [2, 0.5]", 9.2f)]
    [InlineData("lathe: [[0, 2], [1, 2], [1, 0], [0, 0]]", 6.28f)]
    [InlineData("extrude: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 2, round: 0.05", 6)]
    [InlineData("tube: [[0, 0, 0, 0.5], [0, 0, 6, 0.5]], detail: 24", 5.2f)]
    [InlineData("box: 1, at: [3, 0, 0], mirror: XZ", 4)]
    [InlineData("group: [{ box: 1, at: [3, 0, 0], repeat: { count: 5 } }], scale: [-2, 1, 1], flat: true", 10)]
    public void SolidsAreClosedAndFaceOutwards(string shape, float volume)
    {
        using var world = new TestWorld();
        var geometry = Bake(shape);

        var sum = 0f;
        // Three indices in a row make one triangle, so the vertices are looked up first and then
        // taken in threes.
        foreach (var triangle in geometry.Indices.ToArray().Select(index => geometry.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            // Each triangle adds the signed volume of the tetrahedron it spans with the origin,
            // negative where it faces the origin. For a unit box at x = 3 the far face adds 3.5/3,
            // the near one takes away 2.5/3 and the four sides add 0.5/3 each, which makes 1;
            // mirrored over X and Z there are four such boxes.
            sum += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The winding must agree with the vertex normals, also where a negative scale mirrors
            // the shape. A triangle without area gives 0 and fails as well.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), triangle[0].Normal + triangle[1].Normal + triangle[2].Normal) > 0);
        }

        // Round shapes are built from flat faces and so miss the exact volume a little; 6 percent
        // allows for that, about 0.5 for the sphere of 8.38.
        Assert.Equal(volume, sum, volume * 0.06f);
    }

    [Fact]
    public void ScatteredCopiesKeepOutOfAvoidedGroundAndInheritTheirGroupsLook()
    {
        using var world = new TestWorld();

        var geometry = Bake("""
            color: "#FF0000", slot: 1, group: [{ box: 0.1 }], at: [5, 0, 0], scatter: { count: 40, area: 30, avoid: [[0, -20, 10, 20]] }
            """);

        // A box has 12 triangles and so 36 indices; the exact product shows that all 40 copies
        // found a place despite the avoided ground.
        Assert.Equal(40 * 36, geometry.Indices.Length);
        // Everything lies in slot 1, and the empty slot 0 before it still counts as a sub-mesh.
        Assert.Equal(2, geometry.SubMeshCount);
        Assert.True(geometry.Chunks.Length > 4);
        // The avoided strip runs from 0 to 10 in the mesh's own x, not shifted by the group's
        // offset of 5. A copy's center stays outside it, but its box of 0.1 may reach in by less
        // than 0.1. The red is set on the group and must arrive at the vertices of its boxes.
        Assert.All(geometry.Vertices.ToArray(), vertex => Assert.True(vertex is { Position.X: < 0.1f or > 9.9f, Color: { R: 1, G: 0 } }));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMeshBakedAheadOnAWorkerHasTheTrianglesOfOneBakedWhenDrawn(bool isCoarse)
    {
        using var world = new TestWorld();
        // The shape scatters, roughens and varies its copies, so both bakes have to come to the
        // same choices whichever thread makes them.
        const string Shape = "group: [{ sphere: 0.3, rough: 0.05, flat: true, vary: 0.2 }], scatter: { count: 30, area: 12, spacing: 0.8 }";
        var before = Mesh.AheadIsCoarse;
        Mesh.AheadIsCoarse = isCoarse;
        try
        {
            var ahead = UiStage.Template($"MeshRenderer: {{ shapes: [{{ {Shape} }}] }}").Instantiate().Require<MeshRenderer>().Mesh!;
            // This mesh belongs to no renderer, so nothing asks for it ahead and At bakes it on
            // the spot from the same shapes.
            var drawn = new Mesh { Shapes = ahead.Shapes };

            // The comparison has to use the detail that AheadIsCoarse asks for, which for a coarse
            // view depends on the current tier.
            var detail = isCoarse ? QualityPreset.Current.CoarseDetail : MeshDetail.Full;
            var (first, second) = (ahead.At(detail), drawn.At(detail));
            Assert.Equal(second.Vertices.ToArray(), first.Vertices.ToArray());
            Assert.Equal(second.Indices.ToArray(), first.Indices.ToArray());
            Assert.Equal(second.Chunks.ToArray(), first.Chunks.ToArray());
        }
        finally
        {
            Mesh.AheadIsCoarse = before;
        }
    }

    // Every enable of a drawn mesh asks for it to be baked ahead, and nearly all find it baked.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AskingToBakeAheadAMeshAlreadyBakedAllocatesNothing(bool isCoarse)
    {
        using var world = new TestWorld();
        var before = Mesh.AheadIsCoarse;
        Mesh.AheadIsCoarse = isCoarse;
        try
        {
            var mesh = new Mesh { Shapes = [new MeshShape { Quad = new Vector2(1, 1) }] };
            // Reading each detail that a full or a coarse view may want bakes it here, so that the
            // requests below find nothing left to do.
            _ = (mesh.Geometry, mesh.At(QualityPreset.Current.CoarseDetail), mesh.At(MeshDetail.Light));
            // One request goes ahead of the measurement, so that the costs of a first call are not
            // counted.
            mesh.BakeAhead();

            // The counter covers the calling thread only, which is the one that would pay for a
            // request on every enable.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
                mesh.BakeAhead();

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
        finally
        {
            Mesh.AheadIsCoarse = before;
        }
    }

    // A tier chosen after a mesh was baked ahead draws other details; they are baked ahead too, not on the drawing thread when seen.
    [Fact]
    public void AMeshBakedAheadForOneTierIsBakedAheadAgainForTheNextOne()
    {
        using var world = new TestWorld();
        var before = Mesh.AheadIsCoarse;
        Mesh.AheadIsCoarse = true;
        try
        {
            var mesh = new Mesh { Shapes = [new MeshShape { Quad = new Vector2(1, 1) }] };
            // The least form's tier has no shadow map, so it wants no light form; the next tier's shadow map does.
            foreach (var (tier, detail, shadow) in (ReadOnlySpan<(int, MeshDetail, MeshDetail)>)
                     [(0, MeshDetail.Least, MeshDetail.Least), (1, MeshDetail.Coarse, MeshDetail.Light)])
            {
                // The tier is chosen before the request, because BakeAhead takes the details to
                // bake from it.
                QualityPreset.Select(tier);
                mesh.BakeAhead();
                // BakeAhead returns before the work is done, so the test waits for it, up to 10 s.
                // It asks IsBaked and not At, since At would bake a missing detail itself and hide
                // that it was not baked ahead.
                Assert.True(
                    SpinWait.SpinUntil(() => mesh.IsBaked(detail) && mesh.IsBaked(shadow), TimeSpan.FromSeconds(10)),
                    $"tier {tier} was not baked ahead");
            }

            // Coarse views never asked for the full form, so it must not have been baked along
            // with the others.
            Assert.False(mesh.IsBaked(MeshDetail.Full));
        }
        finally
        {
            Mesh.AheadIsCoarse = before;
            QualityPreset.Select(0);
        }
    }

    // Light geometry stands in for the full one where a thing is a few pixels across: the same sub-meshes, the same place.
    [Theory]
    [InlineData("sphere: 0.6, detail: 20", 0.45f)]
    [InlineData("tube: [[0, 0, 0, 0.4], [0, 1, -0.2, 0.2], [0.4, 1.2, -0.6, 0.05]], smooth: 2, detail: 12", 0.4f)]
    [InlineData("lathe: [[0, 0], [0.4, 0], [0.3, 0.5], [0, 0.7]], smooth: 2", 0.55f)]
    [InlineData("plane: [8, 8], color: \"#80C060\", shade: \"#408030\", detail: 40", 0.25f)]
    [InlineData("group: [{ torus: [0.4, 0.05], detail: 20 }, { disc: 0.3, slot: 1 }]", 0.65f)]
    public void LightGeometryKeepsTheShapeWithFewerTriangles(string shape, float share)
    {
        using var world = new TestWorld();
        var mesh = UiStage.Template($"MeshRenderer: {{ shapes: [{{ {shape} }}] }}").Instantiate().Require<MeshRenderer>().Mesh!;

        // The measure here is the coarse form, in spite of the variable's name.
        var (full, light) = (mesh.At(MeshDetail.Coarse), mesh.At(MeshDetail.Light));

        // A share of 0.45 allows at most 45 percent of the coarse form's indices; the lower bound
        // of 1 rules out an empty mesh.
        Assert.InRange(light.Indices.Length, 1, full.Indices.Length * share);
        Assert.Equal(full.SubMeshCount, light.SubMeshCount);
        Assert.True(Vector3.Distance(full.Bounds.Center, light.Bounds.Center) < 0.05f);
        Assert.True(Vector3.Distance(full.Bounds.Size, light.Bounds.Size) < 0.1f);
    }

    [Fact]
    public void FineDressingIsLeftOutOfTheLightGeometryOnly()
    {
        using var world = new TestWorld();
        var mesh = UiStage.Template("MeshRenderer: { shapes: [{ group: [{ box: 1 }, { group: [{ sphere: 0.2 }], fine: true, at: [2, 0, 0] }] }] }")
            .Instantiate().Require<MeshRenderer>().Mesh!;

        // What remains is the one box with its 12 triangles; the sphere in the fine group is gone.
        Assert.Equal(36, mesh.At(MeshDetail.Light).Indices.Length);
        // With the sphere the bounds reach from -0.5 to 2.2 in x; the box alone would be 1 wide.
        Assert.True(mesh.At(MeshDetail.Coarse).Bounds.Size.X > 2);
        Assert.True(mesh.At(MeshDetail.Full).Bounds.Size.X > 2);
    }

    // The least form drops what is marked out of it, and fine dressing as the light form does, and takes its stand-ins; the other
    // forms never draw a stand-in.
    [Theory]
    [InlineData(MeshDetail.Full, 108, 0.8f)]
    [InlineData(MeshDetail.Coarse, 108, 0.8f)]
    [InlineData(MeshDetail.Light, 72, 0.8f)]
    [InlineData(MeshDetail.Least, 72, -0.85f)]
    public void TheLeastFormSwapsTheShapesMarkedForItOnly(MeshDetail detail, int indices, float middle)
    {
        using var world = new TestWorld();
        var mesh = UiStage.Template("MeshRenderer: { shapes: [{ box: 1 }, { group: [{ box: 0.2 }], least: Out, at: [2, 0, 0] }, "
            + "{ box: 0.4, least: Only, at: [-2, 0, 0] }, { box: 0.3, fine: true, at: [0, 0, 3] }] }").Instantiate().Require<MeshRenderer>().Mesh!;

        Assert.Equal(indices, mesh.At(detail).Indices.Length);
        Assert.Equal(middle, mesh.At(detail).Bounds.Center.X, 0.01f);
    }

    [Theory]
    [InlineData("cylinder: [0.2, 0.12], detail: 6, flat: true")]
    [InlineData("ring: [1.1, 1.9], arc: 34, detail: 4")]
    [InlineData("plane: [4, 30]")]
    public void AShapeOfFewSegmentsIsAsLightAsItCanBe(string shape)
    {
        using var world = new TestWorld();
        var mesh = UiStage.Template($"MeshRenderer: {{ shapes: [{{ {shape} }}] }}").Instantiate().Require<MeshRenderer>().Mesh!;

        // Comparing the indices themselves shows that the light form takes nothing more away from
        // such a shape.
        Assert.Equal(mesh.At(MeshDetail.Coarse).Indices.ToArray(), mesh.At(MeshDetail.Light).Indices.ToArray());
    }

    [Theory]
    [InlineData("color: \"#FFFFFF\"", "exactly one of")]
    [InlineData("box: 1, sphere: 1", "exactly one of")]
    [InlineData("extrude: [[0, 0], [1, 1]]", "three")]
    [InlineData("box: 1, places: [[1, 2]]", "A place")]
    public void AMistakenShapeIsReported(string shape, string complaint)
    {
        using var world = new TestWorld();

        // The whole way from text to geometry runs inside the call, so a mistake counts as
        // reported whether it is found on reading the shape or on baking it.
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Bake(shape)).Message);
    }

    /// <summary>
    /// The text becomes the inside of a single shape's braces, so it may hold several keys but
    /// describes one entry of the list.
    /// </summary>
    private static MeshGeometry Bake(string shape) =>
        UiStage.Template($"MeshRenderer: {{ shapes: [{{ {shape} }}] }}").Instantiate().Require<MeshRenderer>().Mesh!.Geometry;
}
