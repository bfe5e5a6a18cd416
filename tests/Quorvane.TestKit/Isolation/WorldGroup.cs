namespace Quorvane.TestKit.Isolation;

/// <summary>Several worlds that advance together, one frame each in turn.</summary>
public class WorldGroup : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly List<WorldHandle> _worlds = [];
    private readonly Dictionary<WorldHandle, int> _frozen = [];
    private int _frames;

    public WorldHandle Add(WorldHandle world)
    {
        _worlds.Add(world);
        return world;
    }

    /// <summary>Stops stepping a world, as when its process hangs or its machine vanishes.</summary>
    public void Freeze(WorldHandle world) => _frozen.TryAdd(world, _frames);

    /// <summary>Wakes a frozen world, whose next frame is as long as it has slept.</summary>
    public void Thaw(WorldHandle world)
    {
        if (!_frozen.Remove(world, out var since))
            return;

        var seconds = (double)(_frames - since) / FramesPerSecond;
        world.Do(() => WorldHandle.Resident.Time.Advance(seconds));
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++, _frames++)
        {
            foreach (var world in _worlds)
            {
                if (!_frozen.ContainsKey(world))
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
