namespace Quorvane.TestKit.Isolation;

/// <summary>Several worlds that advance together, one frame each in turn.</summary>
public class WorldGroup : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly List<WorldHandle> _worlds = [];
    private readonly HashSet<WorldHandle> _frozen = [];

    public WorldHandle Add(WorldHandle world)
    {
        _worlds.Add(world);
        return world;
    }

    /// <summary>Stops stepping a world, as when its process hangs or its machine vanishes.</summary>
    public void Freeze(WorldHandle world) => _frozen.Add(world);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            foreach (var world in _worlds)
            {
                if (!_frozen.Contains(world))
                    world.Frame();
            }
        }
    }

    public void Run(double seconds) => Frames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Returns the simulated seconds that it took.</summary>
    public double RunUntil(Func<bool> condition, double limitSeconds = 60)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= limitSeconds * FramesPerSecond)
                throw new TimeoutException($"The condition did not come true within {limitSeconds} simulated seconds.");
            Frames(1);
        }

        return (double)frames / FramesPerSecond;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        var failures = new List<Exception>();
        foreach (var world in _worlds)
        {
            try
            {
                world.Dispose();
            }
            catch (Exception failure)
            {
                failures.Add(failure);
            }
        }

        if (failures.Count > 0)
            throw new AggregateException("A world ended with errors.", failures);
    }
}
