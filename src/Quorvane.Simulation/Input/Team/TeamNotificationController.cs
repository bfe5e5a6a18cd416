namespace Quorvane.Simulation.Input.Team;

/// <summary>The short-lived marker that a team ping leaves on a teammate's client.</summary>
public sealed class TeamNotificationController : Component
{
    public const string MarkerTag = "TeamNotification";

    private static int _uniqueIdCounter = 1;

    private uint _netId;

    static TeamNotificationController() => World.OnReset(() => _uniqueIdCounter = 1);

    public int Id { get; private set; }

    public NotifyTeamType Type { get; private set; }

    /// <summary>Engine steps left, at 60 a second.</summary>
    public short TicksDuration { get; private set; }

    public uint GetCreatorNetId() => _netId;

    public void Setup(uint creatorNetId, NotifyTeamType notifyType, short ticksDuration)
    {
        Id = _uniqueIdCounter++;
        _netId = creatorNetId;
        Type = notifyType;
        TicksDuration = ticksDuration;
    }

    /// <summary>Ends the marker at its next step.</summary>
    public void Invalidate() => TicksDuration = 0;

    protected override void OnFixedStep()
    {
        if (--TicksDuration <= 0)
            Entity.Destroy();
    }
}
