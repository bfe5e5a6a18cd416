namespace Quorvane.Simulation.Input.Systems;

/// <summary>Switches the hero's auto-attack on or off on the server.</summary>
public sealed class AllowAttackGameInputSystem(AllowAttackGameInput record, AutoAttackController autoAttack, Entity entity, uint networkId)
    : GameInputSystem(entity, networkId)
{
    protected override void ExecuteLogic()
    {
        if (IsServer && _gameObject.IsAlive())
            autoAttack.ToggleAttack(record.Type == AllowAttackGameInput.Allow);
    }
}
