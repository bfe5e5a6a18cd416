/*
 * Turns a tree of shapes into one geometry for a given detail, with a new baker for each run.
 * AddShapes walks the tree and hands down matrix and look; AddSurface writes vertices at once but
 * only collects indices by chunk. Bake adds the triangles last, so that each chunk's lie together
 * and the chunks come in slot order.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering.Meshes;

/// <summary>Merges shapes into one geometry, sorted into chunks by sub-mesh and by where they stand.</summary>
internal sealed class MeshBaker
{
    private const float ChunkSize = 6;

    private readonly MeshGeometry _geometry = new();
    private readonly SortedDictionary<(int Slot, int Z, int X), List<int>> _chunks = [];
    private readonly Dictionary<(MeshShape, ShapeLook), ShapeSurface> _surfaces = [];
    /// <summary>
    /// The fixed seed repeats the same numbers on each bake. They are drawn in walking order, so
    /// adding or leaving out a shape shifts those that later shapes get.
    /// </summary>
    private readonly Random _random = new(1);

    public static MeshGeometry Bake(List<MeshShape> shapes, MeshDetail detail)
    {
        var baker = new MeshBaker();
        baker.AddShapes(shapes, Matrix4x4.Identity, ShapeLook.Default with { Cut = detail });
        foreach (var (key, indices) in baker._chunks)
        {
            for (var i = 0; i < indices.Count; i += 3)
                baker._geometry.AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
            baker._geometry.EndChunk(key.Slot);
        }

        return baker._geometry;
    }

    private void AddShapes(List<MeshShape> shapes, Matrix4x4 parent, ShapeLook inherited)
    {
        foreach (var shape in shapes)
        {
            if (IsLeftOut(shape, inherited))
                continue;

            foreach (var copy in ShapeCopies.Of(shape))
            {
                // Drawn anew for each copy and multiplied down through groups: with Vary 0.2 and
                // an inherited 1, it lies between 0.8 and 1.2.
                var brightness = inherited.Brightness * (1 + shape.Vary * (_random.NextSingle() * 2 - 1));
                var look = inherited.With(shape) with { Brightness = brightness };
                if ((shape.Group ?? shape.Use?.Shapes) is { } members)
                    AddShapes(members, copy * parent, look);
                else
                    AddSurface(SurfaceOf(shape, look with { Brightness = 1 }), copy * parent, look);
            }
        }
    }

    private static bool IsLeftOut(MeshShape shape, ShapeLook look) =>
        (shape.Fine && look.IsLight) || shape.Least == (look.IsLeast ? LeastForm.Out : LeastForm.Only);

    private ShapeSurface SurfaceOf(MeshShape shape, ShapeLook look)
    {
        if (!_surfaces.TryGetValue((shape, look), out var surface))
            _surfaces[(shape, look)] = surface = ShapeBuilder.Build(shape, look);
        // Dents are made after the lookup and not stored, so each copy draws its own; facets come
        // last, from the dented form.
        if (shape.Rough > 0)
            surface = ShapeBuilder.Dented(surface, shape.Rough, _random);
        return look.Flat ? surface.Faceted() : surface;
    }

    private void AddSurface(ShapeSurface surface, Matrix4x4 matrix, ShapeLook look)
    {
        // The inverse transpose keeps normals upright on unevenly scaled surfaces: stretching x by
        // 2 turns (1, 1, 0) into (0.5, 1, 0) before normalizing.
        var normalMatrix = Matrix4x4.Transpose(Projections.Inverse(matrix));
        var tint = new Color(look.Brightness, look.Brightness, look.Brightness, 1);
        var first = _geometry.Vertices.Length;
        foreach (var vertex in surface.Vertices)
        {
            _geometry.AddVertex(vertex with
            {
                Position = matrix.TransformPoint(vertex.Position),
                Normal = normalMatrix.TransformVector(vertex.Normal).Normalized,
                Color = vertex.Color * tint,
            });
        }

        // The matrix's translation alone picks the chunk, so a surface is never split: x = 10
        // gives 10 / 6, rounded to 2.
        var key = (look.Slot, Scalar.RoundToInt(matrix.M43 / ChunkSize), Scalar.RoundToInt(matrix.M41 / ChunkSize));
        if (!_chunks.TryGetValue(key, out var indices))
            _chunks[key] = indices = [];

        // A mirroring matrix reverses the winding, so triangle 0, 1, 2 is written as 0, 2, 1 to
        // keep its front outward.
        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < surface.Indices.Count; i += 3)
            indices.AddRange([first + surface.Indices[i], first + surface.Indices[i + second], first + surface.Indices[i + third]]);
    }
}
