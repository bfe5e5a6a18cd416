namespace Quorvane.Simulation.Util.Behaviours;

/// <summary>Removes a door indicator that faces away from the camera, and strips the children of one that faces it.</summary>
public sealed class DoorIndicatorController : Component
{
    protected override void OnStart()
    {
        // Rounded because a yaw read back from a rotation is off by a hair, and 90 and 270 must stay.
        if (MathF.Round(Transform.EulerAngles.Y, 3) is < 90 or > 270)
            Entity.Destroy();
        else
            Utils.DestroyAllChildren(Entity);
    }
}
