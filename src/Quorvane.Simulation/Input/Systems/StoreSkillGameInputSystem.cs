namespace Quorvane.Simulation.Input.Systems;

/// <summary>Grants the perk that the player picked, on the server.</summary>
public sealed class StoreSkillGameInputSystem(StoreSkillGameInput record, StoreSkillController perks, Entity entity, uint networkId)
    : GameInputSystem(entity, networkId)
{
    protected override void ExecuteLogic()
    {
        if (IsServer && _gameObject.IsAlive())
            perks.EarnSkillTrait(record.Type);
    }
}
