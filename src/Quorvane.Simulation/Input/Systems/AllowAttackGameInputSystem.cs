namespace Quorvane.Simulation.Input.Systems;

/// <summary>Switches the hero's auto-attack on or off on the server.</summary>
public sealed class AllowAttackGameInputSystem(AllowAttackGameInput record, AutoAttackController autoAttack, Entity entity, uint networkId)
    : GameInputSystem(entity, networkId)
{
    public override void ExecuteLogic()
    {
        if (IsServer && Entity.IsAlive())
            autoAttack.ToggleAttack(record.Type == AllowAttackGameInput.Allow);
    }
}
