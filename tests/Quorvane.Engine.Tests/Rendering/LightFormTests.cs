namespace Quorvane.Engine.Tests.Rendering;

public sealed class LightFormTests
{
    // The light form stands in for a whole hero's head on Low, so however few its segments, its outline from above and from the side
    // keeps nearly all of the coarse form's area: a head must not turn into a hexagon.
    [Theory]
    [InlineData("sphere: [0.6, 0.58, 0.58], detail: 20")]
    [InlineData("lathe: [[0, -0.08], [0.38, -0.08], [0.35, 0.04], [0.26, 0.2], [0.29, 0.45], [0.2, 0.66], [0, 0.66]], detail: 16")]
    [InlineData("cylinder: [0.41, 0.2], taper: 0.6, round: 0.05, detail: 16")]
    [InlineData("torus: [0.36, 0.06], detail: 16")]
    [InlineData("tube: [[0, 0.72, -0.1, 0.42], [0, 1.12, -0.22, 0.26], [0.12, 1.32, -0.42, 0.13]], smooth: 2, detail: 12")]
    public void ALightFormKeepsTheOutlineOfARoundShape(string shape)
    {
        using var world = new TestWorld();
        var mesh = Mesh(shape);
        var (coarse, light) = (mesh.At(MeshDetail.Coarse), mesh.At(MeshDetail.Light));

        Assert.True(light.Indices.Length < coarse.Indices.Length);
        foreach (var view in new Func<Vector3, Vector2>[] { point => point.XZ, point => new Vector2(point.X, point.Y), point => new Vector2(point.Z, point.Y) })
            Assert.InRange(OutlineArea(light, view) / OutlineArea(coarse, view), 0.85f, 1.15f);
    }

    // A petal or a stud is a few pixels across wherever the light form is drawn; one as small keeps four sides, a larger one six
    // (an eye, which is about twice as tall, keeps six).
    [Theory]
    [InlineData("disc: 0.075, detail: 6", 4)]
    [InlineData("disc: 0.075, detail: 3", 3)]
    [InlineData("disc: 0.5, detail: 6", 6)]
    [InlineData("disc: 0.5, detail: 24", 12)]
    [InlineData("tube: [[0, 0, 0, 0.05], [0, 1, 0, 0.05]], detail: 8", 32)]
    [InlineData("tube: [[0, 0, 0, 0.3], [0, 1, 0, 0.3]], detail: 8", 48)]
    public void ASmallShapeKeepsFewerSidesInItsLightFormThanALargeOne(string shape, int triangles)
    {
        using var world = new TestWorld();

        Assert.Equal(triangles, Mesh(shape).At(MeshDetail.Light).Indices.Length / 3);
    }

    private static Mesh Mesh(string shape) =>
        UiStage.Template($"MeshRenderer: {{ shapes: [{{ {shape} }}] }}").Instantiate().Require<MeshRenderer>().Mesh!;

    // The area of the convex outline of the vertices seen along one axis.
    private static float OutlineArea(MeshGeometry geometry, Func<Vector3, Vector2> view)
    {
        var points = geometry.Vertices.ToArray().Select(vertex => view(vertex.Position)).Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        var hull = new List<Vector2>();
        foreach (var pass in new[] { points, Enumerable.Reverse(points).ToList() })
        {
            var start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return MathF.Abs(Enumerable.Range(0, hull.Count).Sum(i => Cross(Vector2.Zero, hull[i], hull[(i + 1) % hull.Count]))) / 2;
    }

    private static float Cross(Vector2 origin, Vector2 a, Vector2 b) => (a.X - origin.X) * (b.Y - origin.Y) - (a.Y - origin.Y) * (b.X - origin.X);
}
