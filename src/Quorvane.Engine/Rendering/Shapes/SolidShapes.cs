/*
 * Builds solids as grids of vertices that ShapeSurface joins into triangles. Box lays one grid per
 * side, Extrusion wraps four rows round an outline and adds two flat ends, and Tube sets rings
 * along a path. Each vertex needs its normal when it is added, because the joining step uses the
 * normals to choose the winding.
 */
namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>Boxes, extrusions and tubes.</summary>
internal static class SolidShapes
{
    public static ShapeSurface Box(Vector3 size, float round)
    {
        var half = size / 2;
        // A larger round would turn the inner box inside out: for a size of (1, 0.2, 1) it stops
        // at 0.1.
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var surface = new ShapeSurface();
        (Vector3, Vector3)[] axes = [(Vector3.Right, Vector3.Forward), (Vector3.Up, Vector3.Right), (Vector3.Forward, Vector3.Right)];
        foreach (var (normal, across) in axes)
        {
            AddBoxFace(surface, half, round, normal, across);
            AddBoxFace(surface, half, round, -normal, across);
        }

        return surface;
    }

    public static ShapeSurface Extrusion(List<Vector2> outline, float depth, float round)
    {
        outline = Outlines.Anticlockwise(outline);
        round = MathF.Min(round, depth / 2);
        // AddFace indexes these points with triangles found on the outline, so both lists must
        // match in count and order.
        var face = Outlines.Inset(outline, round);
        var around = Outlines.Normals(outline, closed: true).ToList();
        // Repeating the first entry lets the grid's last column close the wall.
        around.Add(around[0]);

        var surface = new ShapeSurface();
        AddRow(face, -depth / 2, -1);
        AddRow(outline, round - depth / 2, 0);
        AddRow(outline, depth / 2 - round, 0);
        AddRow(face, depth / 2, 1);
        surface.Grid(0, around.Count);
        AddFace(-1);
        AddFace(1);
        return surface;

        void AddRow(List<Vector2> points, float z, float side)
        {
            foreach (var (index, normal) in around)
            {
                var point = points[index];
                surface.Add(new Vector3(point.X, point.Y, z), new Vector3(normal.X, normal.Y, side * 2).Normalized, point);
            }
        }

        // The ends get vertices of their own, so that their normals are flat and not those of the
        // leaning rim.
        void AddFace(float side)
        {
            var first = surface.Vertices.Count;
            foreach (var point in face)
                surface.Add(new Vector3(point.X, point.Y, side * depth / 2), Vector3.Forward * side, point);
            foreach (var (a, b, c) in Outlines.Triangles(outline))
                surface.Triangle(first + a, first + b, first + c);
        }
    }

    public static ShapeSurface Tube(List<Vector4> path, int segments)
    {
        var centers = path.ConvertAll(point => new Vector3(point.X, point.Y, point.Z));
        var surface = new ShapeSurface();
        var side = new Vector3(0.53f, 0.27f, 0.8f);
        for (var i = 0; i < path.Count; i++)
        {
            // The direction runs from the point before to the point after, or along the only
            // segment at an end, so a path needs at least two points.
            var along = (centers[Math.Min(i + 1, path.Count - 1)] - centers[Math.Max(i - 1, 0)]).Normalized;

            // Carrying the side vector from ring to ring keeps the tube from twisting.
            side = (side - along * Vector3.Dot(side, along)).Normalized;
            // Each end gets three rings that form a rounded cap: at 90 degrees the ring shrinks to
            // a point one radius beyond the path.
            float[] bends = i == 0 ? [-90, -45, 0] : i == path.Count - 1 ? [0, 45, 90] : [0];
            foreach (var bend in bends)
            {
                var (ahead, wide) = MathF.SinCos(bend * Scalar.DegToRad);
                for (var step = 0; step <= segments; step++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * step / segments);
                    var normal = (side * cos + Vector3.Cross(along, side) * sin) * wide + along * ahead;
                    surface.Add(centers[i] + normal * path[i].W, normal, new Vector2((float)step / segments, i / (path.Count - 1f)));
                }
            }
        }

        surface.Grid(0, segments + 1);
        return surface;
    }

    private static void AddBoxFace(ShapeSurface surface, Vector3 half, float round, Vector3 normal, Vector3 across)
    {
        // Each stop is a side of the inner box and how far the surface leans out towards that side.
        (float Side, float Lean)[] stops = round > 0 ? [(-1, -1), (-1, 0), (1, 0), (1, 1)] : [(-1, 0), (1, 0)];
        var along = Vector3.Cross(across, normal);
        var inner = half - Vector3.One * round;
        var first = surface.Vertices.Count;
        foreach (var v in stops)
        {
            foreach (var u in stops)
            {
                // On a rounded box a lean of 1 stops halfway round the edge, where the
                // neighbouring side's grid ends with the same position and normal.
                var outward = (normal + across * u.Lean + along * v.Lean).Normalized;
                // The three axes are perpendicular unit vectors, so each term sets the sign of one
                // coordinate and the product is a corner of the inner box.
                var corner = (normal + across * u.Side + along * v.Side) * inner;
                surface.Add(corner + outward * round, outward, new Vector2(u.Side + 1, v.Side + 1) / 2);
            }
        }

        surface.Grid(first, stops.Length);
    }
}
