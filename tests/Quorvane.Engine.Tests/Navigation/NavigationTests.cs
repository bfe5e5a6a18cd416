/*
 * Bakes navigation meshes from obstacles and checks the paths found on them. The tests share a
 * walled arena of 40 by 40, a walker radius and one path object that each search fills anew. The
 * mesh holds the places where the walker's centre may stand, so it keeps 0.5 away from obstacles
 * and measures 39 by 39 when empty. Clearance measures from the obstacles alone, so a fault in the
 * mesh cannot hide itself.
 */
namespace Quorvane.Engine.Tests.Navigation;

public sealed class NavigationTests
{
    private const float WalkerRadius = 0.5f;

    /// <summary>
    /// The inner faces lie at 20 and -20, and the length of 42 makes the walls meet at the corners.
    /// </summary>
    private static readonly NavigationObstacle[] Walls =
    [
        NavigationObstacle.Box(new(0, 20.5f), new(42, 1)), NavigationObstacle.Box(new(0, -20.5f), new(42, 1)),
        NavigationObstacle.Box(new(20.5f, 0), new(1, 42)), NavigationObstacle.Box(new(-20.5f, 0), new(1, 42)),
    ];

    private readonly NavigationPath _path = new();

    [Fact]
    public void APathIsStraightInTheOpenAndTakesTheShorterWayRoundAWall()
    {
        var mesh = NavigationBaker.Bake([.. Walls, NavigationObstacle.Box(new(3, 0), new(10, 2))], WalkerRadius);

        Assert.True(mesh.TryFindPath(new(-10, 0, -5), new(-10, 0, 5), _path));
        Assert.Equal([new(-10, 0, -5), new Vector3(-10, 0, 5)], _path.Corners.ToArray());

        Assert.True(mesh.TryFindPath(new(0, 0, -5), new(0, 0, 5), _path));
        // The box spans x from -2 to 8, so the way round its left end is shorter. With the radius
        // that end reaches to -2.5. The slice leaves out start and target, which lie at x = 0.
        Assert.All(_path.Corners[1..^1].ToArray(), corner => Assert.InRange(corner.X, -2.6f, -2));
    }

    [Fact]
    public void ATargetInsideATowerIsApproachedAndAWalkerFarOffTheMeshGetsNoPath()
    {
        var mesh = NavigationBaker.Bake([.. Walls, NavigationObstacle.Circle(new(0, 0), 2)], WalkerRadius);

        Assert.True(mesh.TryFindPath(new(0, 0, -10), new(0, 0, 0.5f), _path));
        // The walker stops at the edge of the mesh, 2 + 0.5 from the centre. The range allows for
        // an arc made of straight edges.
        Assert.InRange(_path.Corners[^1].Length, 2.49f, 2.6f);
        Assert.False(mesh.TryFindPath(new(30, 0, 0), new(0, 0, 5), _path));
        // A failed search must not leave the corners of the one before.
        Assert.True(_path.Corners.IsEmpty);

        // The mesh ends at 19.5, which is 2.5 away from 22: out of reach for 2 and within reach
        // for 3.
        Assert.False(mesh.TryFindNearest(new(22, 0, 0), 2, out _));
        Assert.True(mesh.TryFindNearest(new(22, 0, 0), 3, out var nearest));
        Assert.Equal(19.5f, nearest.X, 0.03f);
        // 1521 less about 19.6 for the widened circle.
        Assert.Equal(39 * 39 - MathF.PI * 2.5f * 2.5f, mesh.Triangles.Sum(triangle => triangle.Area), 5f);
    }

    [Fact]
    public void PathsThroughClutterArriveAndKeepTheWalkersRadiusClear()
    {
        // The fixed seed repeats the same arenas, so a failure can be met again.
        var random = new Random(5);
        float Draw(float min, float max) => min + random.NextSingle() * (max - min);
        Vector2 Anywhere() => new(Draw(-20, 20), Draw(-20, 20));

        for (var arena = 0; arena < 20; arena++)
        {
            NavigationObstacle[] obstacles =
            [
                .. Walls,
                .. Enumerable.Range(0, 20).Select(_ => NavigationObstacle.Box(Anywhere(), new(Draw(1, 9), Draw(1, 3)), Draw(0, 360))),
                .. Enumerable.Range(0, 8).Select(_ => NavigationObstacle.Circle(Anywhere(), Draw(0.3f, 2))),
            ];
            var mesh = NavigationBaker.Bake(obstacles, WalkerRadius);
            for (var trip = 0; trip < 30; trip++)
            {
                // A random point may lie inside an obstacle, so it is moved onto the mesh first.
                // The reach of 100 exceeds the arena's diagonal.
                mesh.TryFindNearest(Anywhere().ToGround(), 100, out var from);
                mesh.TryFindNearest(Anywhere().ToGround(), 100, out var to);

                Assert.True(mesh.TryFindPath(from, to, _path));
                Assert.InRange(Vector3.Distance(_path.Corners[^1], to), 0, 0.05f);
                Assert.InRange(LeastClearance(obstacles), WalkerRadius - 0.02f, float.MaxValue);
            }
        }
    }

    /// <summary>
    /// Turns the point into the box's own axes, takes how far it lies beyond half the size on each,
    /// and subtracts the radius from the length of that. For an unturned 10 by 2 box at (3, 0) with
    /// no radius, the point (0, 5) gives 0 and 4, hence 4. A point inside such a box gives 0.
    /// </summary>
    private static float Clearance(NavigationObstacle obstacle, Vector2 point)
    {
        var (sin, cos) = MathF.SinCos(obstacle.Rotation * Scalar.DegToRad);
        var offset = point - obstacle.Center;
        var x = MathF.Abs(offset.X * cos + offset.Y * sin) - obstacle.Size.X / 2;
        var z = MathF.Abs(offset.Y * cos - offset.X * sin) - obstacle.Size.Y / 2;
        return new Vector2(MathF.Max(x, 0), MathF.Max(z, 0)).Length - obstacle.Radius;
    }

    /// <summary>
    /// Samples each leg at 41 points, both ends included, and keeps the least clearance. The path
    /// needs at least two corners, as Min throws on an empty sequence.
    /// </summary>
    private float LeastClearance(NavigationObstacle[] obstacles)
    {
        var corners = _path.Corners.ToArray();
        return corners.Zip(corners.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 41).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 40f).XZ))
            .Min(point => obstacles.Min(obstacle => Clearance(obstacle, point)));
    }
}
