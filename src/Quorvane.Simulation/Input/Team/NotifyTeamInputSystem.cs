/*
 * Turns a received ping into a marker in the notify stage: the sender's earlier markers are ended
 * first, then a new one is set up at the pinged ground position.
 */
namespace Quorvane.Simulation.Input.Team;

/// <summary>Places a ping marker, replacing the pinger's previous one.</summary>
public sealed class NotifyTeamInputSystem(GameObjectFactory factory, NotifyTeamInput record, Entity entity, uint networkId)
    : GameInputSystem(entity, networkId)
{
    /// <summary>
    /// At 60 steps a second, 180 steps last 3 seconds.
    /// </summary>
    private const short MarkerSteps = 180;

    protected override void ExecutePosNotify()
    {
        foreach (var tagged in World.FindAllByTag(TeamNotificationController.MarkerTag))
        {
            if (tagged.TryGet<TeamNotificationController>(out var previous) && previous.GetCreatorNetId() == PlayerNetId)
                previous.Invalidate();
        }

        if (factory.CreateTeamNotificationController() is not { } marker)
            return;

        marker.Setup(PlayerNetId, record.NotifyType, MarkerSteps);
        marker.Transform.Position = record.Position.ToGround();
    }
}
