/*
 * Passes the aim record and the skill in its slot to the hero's hint views. All the work happens
 * in ExecutePosNotify, and it does nothing for other players' heroes or for a slot without a
 * skill.
 */
namespace Quorvane.Simulation.Input.Systems;

/// <summary>Shows or updates the local hero's aim hint.</summary>
public sealed class AimGameInputSystem(GameInventoryController inventory, AimGameInput record, Entity entity, uint networkId)
    : GameInputSystem(entity, networkId)
{
    public override bool RunOnClientExecutor => true;

    protected override void ExecutePosNotify()
    {
        if (!inventory.IsLocalPlayer || !inventory.TryGetSkillInSlot(record.SlotType, out var skill))
            return;

        // The profile is built from the skill now in the slot, so the hint follows a change of
        // skill.
        var profile = new SkillProfile(skill.GetProfileData());
        var properties = new SkillHintProperties(record.AimDir, record.IsCancelling, record.CanUse, skill.Category);
        foreach (var hint in _gameObject.All<IHintWeapon>())
            hint.ShowHint(profile, properties);
    }
}
