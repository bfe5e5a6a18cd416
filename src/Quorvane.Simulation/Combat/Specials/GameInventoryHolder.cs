/*
 * Passes the HUD's questions on to the bound inventory controller and answers for it while it
 * cannot. Queries guarded by IsStarted give a neutral value before the start, and the Can queries
 * are false unless the hero is local. The unguarded ones at the end throw when no inventory is
 * bound, so callers must check first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Simulation.Combat.Specials;

/// <summary>What the HUD's special button asks about the local hero's slot.</summary>
public sealed class GameInventoryHolder : NetworkBehaviourHolder<GameInventoryController>
{
    /// <summary>
    /// Added to the ready tick before the controller takes off its own lead of 10, so aiming opens
    /// 11 ticks early: ready at 200, aimable from 189.
    /// </summary>
    private const int AimBufferTicks = -1;

    private GameInventoryController Inventory => Behaviour ?? throw new InvalidOperationException("No inventory is bound.");

    public bool HasSkillInSlot(InventorySlotType slot) => IsStarted && Inventory.HasSkillInSlot(slot);

    public bool TryGetSkillInSlot(InventorySlotType slot, [NotNullWhen(true)] out SkillProfile? profile)
    {
        profile = null;
        return IsStarted && Inventory.TryGetSkillInSlot(slot, out profile);
    }

    /// <summary>
    /// Once started, an empty slot makes the controller throw here, so ask HasSkillInSlot first.
    /// </summary>
    public int GetCooldownTicks(InventorySlotType slot) => IsStarted ? Inventory.GetCooldownTicks(slot) : 0;

    public int RemainingTimeToUseSkill(InventorySlotType slot) => IsStarted ? Inventory.RemainingTimeToUseSkill(slot) : 0;

    /// <summary>
    /// Not a pure read: the controller credits overdue charges and stores the new count when asked.
    /// </summary>
    public int GetNumberOfCharges(InventorySlotType slot) => IsStarted ? Inventory.CheckForCharges(slot) : 0;

    public int GetMaxCharges(InventorySlotType slot) => IsStarted ? Inventory.GetMaxCharges(slot) : 1;

    public bool CanCancelSkillInSlot(InventorySlotType slot) => IsLocal && Inventory.CanCancelSkill(slot);

    public bool CanUseSkillInSlot(InventorySlotType slot) => IsLocal && Inventory.CanUseSkill(slot);

    public bool CanAimSkillInSlot(InventorySlotType slot) => IsLocal && Inventory.CanAimSkill(slot, AimBufferTicks, ignoreLocked: false);

    public SkillProfile? GetSkillProfileInSlot(InventorySlotType slot) => Inventory.GetSkillInSlot(slot);

    public float GetCooldownTimePercentLeft(InventorySlotType slot, out int secondsLeft) =>
        Inventory.GetCooldownTimePercentLeft(slot, out secondsLeft);

    public bool GetActiveCooldownTimePercentLeft(InventorySlotType slot, out float value) =>
        Inventory.GetActiveCooldownTimePercentLeft(slot, out value);

    public float GetSkillDuration(InventorySlotType slot) => Inventory.GetSkillDuration(slot);

    /// <summary>Always false: stickers are not inventory items.</summary>
    public bool TryUpdateStickers(string[] stickers) => false;
}
