/*
 * Sets up a server match without clients, fills a walled pen with wandering bodies and measures
 * the same world twice. The first figures are taken before the game loop starts, the second after
 * it, so the order of the two measurements matters. Begin makes the inactive entities that
 * BuildCrowd completes and activates, and each Wanderer then pushes its own body about.
 */
namespace Quorvane.Benchmarks;

/// <summary>Frames and ticks in which nothing is created: fifty bodies pushing through each other in a pen.</summary>
internal sealed class LoopBenchmark : IBenchmark
{
    private const int Walkers = 50;
    private const float PenHalfWidth = 8;

    public string Name => "loop";

    public IEnumerable<Figure> Run()
    {
        using var world = new TestWorld();
        var rules = new RulesetData { UseCustomRandomSeed = true };
        var referee = new MatchRefereeHolder(MatchType.Server);
        GameCore.Instance.SetupServer(MatchType.Server, null!, rules, null!, new GameNetworkServer(), referee);
        BuildCrowd();

        var frame = Cost.Of(() => world.Frames(), 1000);
        GameCore.Instance.GameLoop.StartLoop();
        // One call runs as many frames as fall to one tick, so the tick's figures include the work
        // of those frames too.
        var tick = Cost.Of(() => world.Frames(GameConstants.FrameRate / GameConstants.TicksPerSecond), 100);
        return [.. frame.Figures("frame"), .. tick.Figures("tick")];
    }

    private static void BuildCrowd()
    {
        for (var side = 0; side < 4; side++)
        {
            // The wall's centre is turned in radians, its collider in degrees; both must describe
            // the same quarter turn for the pen to close.
            var wall = Begin("Obstacle", new Vector2(0, PenHalfWidth).Rotate(side * MathF.PI / 2)).Add<BoxCollider>();
            wall.Size = new Vector2(2 * PenHalfWidth, 1);
            wall.Rotation = side * 90;
            wall.Entity.SetActive(true);
        }

        for (var i = 0; i < Walkers; i++)
        {
            // Integer division makes five rows of ten, from (-6.3, -2.8) to (6.3, 2.8), which fits
            // inside walls whose centres lie 8 away.
            var walker = Begin("Minion", new Vector2(i % 10 - 4.5f, i / 10 - 2) * 1.4f);
            walker.Add<CircleCollider>();
            walker.Add<Rigidbody>();
            walker.Add<Wanderer>();
            walker.SetActive(true);
        }
    }

    /// <summary>
    /// Returns the entity inactive, so that its components are all added before it goes live; the
    /// caller must activate it.
    /// </summary>
    private static Entity Begin(string layer, Vector2 position)
    {
        var entity = new Entity(layer) { Layer = Layers.IndexOf(layer) };
        entity.SetActive(false);
        entity.Transform.Position = position.ToGround();
        entity.Add<PhysicsTransform>();
        return entity;
    }

    private sealed class Wanderer : GameBehaviour, IGameFixedUpdateObserver, IGameUpdateObserver
    {
        private const float Stride = 0.2f;

        private Vector2 _heading = new(Stride, 0);
        private Vector3Interpolator _drawnPosition = new(default, float.PositiveInfinity);

        public void FixedUpdateLoop()
        {
            _heading = GeometryUtils.RandomAngle(30, _heading, _random);
            Entity.Require<Rigidbody>().AddForce(_heading.ToGround());
        }

        public void UpdateLoop() => _drawnPosition.UpdateValue(Transform.Position);
    }
}
