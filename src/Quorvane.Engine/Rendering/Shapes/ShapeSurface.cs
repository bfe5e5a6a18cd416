/*
 * Collects the vertices and triangle indices of a shape. Vertices are added first, then joined by
 * Grid or Triangle, since both read the stored positions and normals. Change and Stretch alter the
 * vertices in place and return the same surface, while Faceted builds a new one.
 */
namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>The triangles of one primitive in its own space. The normals decide which side of each is the front.</summary>
internal sealed class ShapeSurface
{
    public List<MeshVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public int Add(Vector3 position, Vector3 normal, Vector2 uv, float alpha = 1)
    {
        Vertices.Add(new MeshVertex(position, normal, uv, new Color(1, 1, 1, alpha)));
        return Vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
        // Where a row shrinks to a point, as at the pole of a ball, triangles have no area;
        // dropping them here spares the callers a special case.
        if (face.LengthSquared < 1e-14f)
            return;

        var isFront = Vector3.Dot(face, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0;
        Indices.AddRange(isFront ? [a, b, c] : [a, c, b]);
    }

    /// <summary>Joins the vertices from <paramref name="first"/> on, which were added row by row.</summary>
    public void Grid(int first, int columns)
    {
        for (var corner = first; corner + columns < Vertices.Count; corner++)
        {
            // The last column has no neighbour. With 3 columns and first 0, corner 0 gives (0, 1,
            // 4) and (0, 4, 3), and corner 2 is skipped.
            if ((corner - first) % columns == columns - 1)
                continue;

            Triangle(corner, corner + 1, corner + columns + 1);
            Triangle(corner, corner + columns + 1, corner + columns);
        }
    }

    public ShapeSurface Change(Func<MeshVertex, MeshVertex> change)
    {
        for (var i = 0; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);
        return this;
    }

    /// <summary>
    /// Each normal component is scaled by the other two factors, so that normals stay perpendicular
    /// to the stretched surface: a scale of (2, 1, 1) weights them 1 : 2 : 2.
    /// </summary>
    public ShapeSurface Stretch(Vector3 scale) => Change(vertex => vertex with
    {
        Position = vertex.Position * scale,
        Normal = (vertex.Normal * new Vector3(scale.Y * scale.Z, scale.X * scale.Z, scale.X * scale.Y) / scale.LengthSquared).Normalized,
    });

    /// <summary>The same triangles, each with its own normal.</summary>
    public ShapeSurface Faceted()
    {
        var faceted = new ShapeSurface();
        foreach (var corners in Indices.Select(index => Vertices[index]).Chunk(3))
        {
            var face = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            foreach (var corner in corners)
            {
                faceted.Indices.Add(faceted.Vertices.Count);
                // The lower bound avoids dividing by zero when a later change has flattened a
                // triangle.
                faceted.Vertices.Add(corner with { Normal = face / MathF.Max(face.Length, float.Epsilon) });
            }
        }

        return faceted;
    }
}
