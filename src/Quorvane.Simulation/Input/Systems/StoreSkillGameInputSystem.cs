namespace Quorvane.Simulation.Input.Systems;

/// <summary>Grants the perk that the player picked, on the server.</summary>
public sealed class StoreSkillGameInputSystem(StoreSkillGameInput record, StoreSkillController perks, Entity entity, uint networkId)
    : GameInputSystem(entity, networkId)
{
    public override void ExecuteLogic()
    {
        if (IsServer && Entity.IsAlive())
            perks.EarnSkillTrait(record.Type);
    }
}
