/*
 * Tells the hint views of the local hero to hide, the counterpart of AimGameInputSystem.
 */
namespace Quorvane.Simulation.Input.Systems;

/// <summary>Hides the local hero's aim hint.</summary>
public sealed class AimHideGameInputSystem(Entity entity, uint networkId) : GameInputSystem(entity, networkId)
{
    public override bool RunOnClientExecutor => true;

    protected override void ExecutePosNotify()
    {
        // The living check comes first, so Require is not called on a hero that is gone.
        if (!_gameObject.IsAlive() || !_gameObject.Require<NetworkIdentity>().IsLocalPlayer)
            return;

        foreach (var hint in _gameObject.All<IHintWeapon>())
            hint.HideHint();
    }
}
