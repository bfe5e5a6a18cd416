namespace Quorvane.Simulation.Combat.Specials;

/// <summary>A slot of a hero's inventory. Only <see cref="Special"/> ever holds a skill.</summary>
public enum InventorySlotType : byte
{
    None = 0,
    Special = 1,
    FirstWeapon = 2,
}
