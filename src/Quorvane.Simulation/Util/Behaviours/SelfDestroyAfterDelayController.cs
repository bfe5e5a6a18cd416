namespace Quorvane.Simulation.Util.Behaviours;

/// <summary>Destroys its entity some time after it starts.</summary>
public sealed class SelfDestroyAfterDelayController : Component
{
    /// <summary>Seconds of game time.</summary>
    [Authored] public float Delay { get; set; }

    protected override void OnStart() => StartRoutine(WaitAndDestroy());

    private IEnumerable<Wait> WaitAndDestroy()
    {
        yield return TimeUtils.GetOrCacheWaitForSeconds(Delay);
        Entity.Destroy();
    }
}
