namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>Operations on the point lists that shapes are made from.</summary>
internal static class Outlines
{
    private const float CreaseCosine = 0.64f;

    /// <summary>Cuts every corner <paramref name="times"/> times, which tends to a smooth curve.</summary>
    public static List<T> Smoothed<T>(List<T> points, int times, bool closed, Func<T, T, float, T> lerp)
    {
        for (; times > 0; times--)
        {
            var cut = new List<T>();
            for (var i = 0; i < points.Count - (closed ? 0 : 1); i++)
            {
                var next = points[(i + 1) % points.Count];
                cut.Add(lerp(points[i], next, !closed && i == 0 ? 0 : 0.25f));
                cut.Add(lerp(points[i], next, !closed && i == points.Count - 2 ? 1 : 0.75f));
            }

            points = cut;
        }

        return points;
    }

    /// <summary>Each point with the normal on its right-hand side. A sharp corner comes twice, once for each edge.</summary>
    public static IEnumerable<(int Index, Vector2 Normal)> Normals(List<Vector2> points, bool closed)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var before = EdgeNormal(points, closed || i > 0 ? i - 1 : i);
            var after = EdgeNormal(points, closed || i < points.Count - 1 ? i : i - 1);
            if (Vector2.Dot(before, after) > CreaseCosine)
            {
                yield return (i, (before + after).Normalized);
                continue;
            }

            yield return (i, before);
            yield return (i, after);
        }
    }

    /// <summary>A closed anticlockwise outline moved inwards.</summary>
    public static List<Vector2> Inset(List<Vector2> points, float distance) => [.. points.Select((point, i) =>
    {
        var after = EdgeNormal(points, i);
        var mitre = (EdgeNormal(points, i - 1) + after).Normalized;
        return point - mitre * (distance / MathF.Max(Vector2.Dot(mitre, after), 0.35f));
    })];

    public static List<Vector2> Anticlockwise(List<Vector2> points)
    {
        var area = points.Select((point, i) => Turn(default, point, points[(i + 1) % points.Count])).Sum();
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>Cuts a simple anticlockwise outline into triangles by clipping ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner then keeps the loop finite.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(points[a], points[b], points[c]) > 0 && !left.Exists(other =>
                other != a && other != b && other != c
                && Turn(points[a], points[b], points[other]) >= 0
                && Turn(points[b], points[c], points[other]) >= 0
                && Turn(points[c], points[a], points[other]) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 EdgeNormal(List<Vector2> points, int from)
    {
        var edge = points[(from + 1) % points.Count] - points[(from + points.Count) % points.Count];
        return new Vector2(edge.Y, -edge.X).Normalized;
    }
}
