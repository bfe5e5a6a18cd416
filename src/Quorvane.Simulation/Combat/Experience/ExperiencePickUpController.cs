namespace Quorvane.Simulation.Combat.Experience;

/// <summary>A hero's record for collecting orbs by reach. It is dormant, because orbs fly to their hero and collect themselves.</summary>
public sealed class ExperiencePickUpController : GameBehaviour
{
    public const int PickUpInterval = 7;
    public const float TotalRadius = 10f;

    public HashSet<uint> ProcessedOrbs { get; } = [];

    public int ExecutionTick { get; private set; }

    public PlayerController? PlayerController { get; private set; }

    public HealthController? HealthController { get; private set; }

    public void Setup()
    {
        PlayerController = Entity.Get<PlayerController>();
        HealthController = Entity.Get<HealthController>();
        ExecutionTick = 0;
    }
}
