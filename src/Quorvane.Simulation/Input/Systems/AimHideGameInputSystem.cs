namespace Quorvane.Simulation.Input.Systems;

/// <summary>Hides the local hero's aim hint.</summary>
public sealed class AimHideGameInputSystem(Entity entity, uint networkId) : GameInputSystem(entity, networkId)
{
    public override bool RunOnClientExecutor => true;

    public override void ExecutePosNotify()
    {
        if (!Entity.IsAlive() || !Entity.Require<NetworkIdentity>().IsLocalPlayer)
            return;

        foreach (var hint in Entity.All<IHintWeapon>())
            hint.HideHint();
    }
}
