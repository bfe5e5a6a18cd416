/*
 * Builds one walled arena from a fixed random seed, so that runs compare, and measures baking it
 * and crossing it. The path search uses a mesh baked beforehand, which keeps baking out of its
 * cost.
 */
namespace Quorvane.Benchmarks;

/// <summary>Baking a cluttered arena and finding a path from one end to the other.</summary>
internal sealed class NavigationBenchmark : IBenchmark
{
    private const float WalkerRadius = 0.5f;

    public string Name => "navigation";

    public IEnumerable<Figure> Run()
    {
        var random = new Random(1);
        // Clutter is centred within 28 of the middle lengthwise, which leaves the path's ends at
        // -32 and 32 clear.
        NavigationObstacle[] obstacles =
        [
            NavigationObstacle.Box(new(0, 35), new(32, 2)), NavigationObstacle.Box(new(0, -35), new(32, 2)),
            NavigationObstacle.Box(new(15, 0), new(2, 72)), NavigationObstacle.Box(new(-15, 0), new(2, 72)),
            .. Enumerable.Range(0, 30).Select(_ =>
                NavigationObstacle.Box(new(random.Range(-12f, 12f), random.Range(-28f, 28f)), new(3, 1), random.Range(0f, 180f))),
        ];
        var mesh = NavigationBaker.Bake(obstacles, WalkerRadius);
        var path = new NavigationPath();

        return
        [
            .. Cost.Of(() => NavigationBaker.Bake(obstacles, WalkerRadius), 1).Figures("bake"),
            .. Cost.Of(() => mesh.TryFindPath(new(0, 0, -32), new(0, 0, 32), path), 100).Figures("path"),
        ];
    }
}
