/*
 * Builds surfaces from rows of equally many vertices and passes that row length to Grid. Quad and
 * Plane share Sheet, which steps uv from 0 to 1 and lets a callback place each vertex, while Strip
 * lays one row across each path point.
 */
namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>Quads, planes and strips.</summary>
internal static class FlatShapes
{
    public static ShapeSurface Quad(Vector2 size) =>
        Sheet(1, 1, -Vector3.Forward, uv => new Vector3((uv.X - 0.5f) * size.X, (uv.Y - 0.5f) * size.Y, 0));

    public static ShapeSurface Plane(Vector2 size, int cells)
    {
        // The longer side gets the cells: 10 by 4 with 5 cells gives 5 columns and 2 rows.
        var cell = MathF.Max(size.X, size.Y) / cells;
        return Sheet(
            Math.Max(1, Scalar.RoundToInt(size.X / cell)),
            Math.Max(1, Scalar.RoundToInt(size.Y / cell)),
            Vector3.Up,
            uv => new Vector3((uv.X - 0.5f) * size.X, 0, (uv.Y - 0.5f) * size.Y));
    }

    public static ShapeSurface Strip(List<Vector3> path, float feather)
    {
        (float Side, float Beyond)[] stops = feather > 0 ? [(-1, feather), (-1, 0), (1, 0), (1, feather)] : [(-1, 0), (1, 0)];
        var surface = new ShapeSurface();
        for (var i = 0; i < path.Count; i++)
        {
            // Taken from the neighbours on both sides, so the row at a bend is turned between its
            // two edges.
            var along = (path[Math.Min(i + 1, path.Count - 1)].XY - path[Math.Max(i - 1, 0)].XY).Normalized;
            foreach (var (side, beyond) in stops)
            {
                // Z is the full width: width 2 and feather 0.5 put the row at -1.5, -1, 1 and 1.5.
                var point = path[i].XY + new Vector2(along.Y, -along.X) * (side * (path[i].Z / 2 + beyond));
                surface.Add(point.ToGround(), Vector3.Up, new Vector2(i / (path.Count - 1f), (side + 1) / 2), beyond > 0 ? 0 : 1);
            }
        }

        surface.Grid(0, stops.Length);
        return surface;
    }

    private static ShapeSurface Sheet(int columns, int rows, Vector3 normal, Func<Vector2, Vector3> place)
    {
        var surface = new ShapeSurface();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                surface.Add(place(uv), normal, uv);
            }
        }

        surface.Grid(0, columns + 1);
        return surface;
    }
}
