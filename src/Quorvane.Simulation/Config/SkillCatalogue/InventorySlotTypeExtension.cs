namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>The questions asked of an inventory slot.</summary>
public static class InventorySlotTypeExtension
{
    public static bool IsWeapon(this InventorySlotType slot) => slot == InventorySlotType.FirstWeapon;
}
