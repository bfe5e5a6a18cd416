namespace Quorvane.Simulation.Combat.Specials;

public sealed partial class GameInventoryController
{
    /// <summary>How far back the server will date a use to match the owner's input.</summary>
    private const int UseSkillTickTolerance = 8;

    /// <summary>How long before it is ready a skill may be aimed.</summary>
    private const int AimLeadTicks = 10;
    private const int MinDurationLatencyTicks = 1;
    private const int MaxDurationLatencyTicks = 4;
    private const int NeutralDurationLatencyTicks = 2;
    private const float MillisecondsPerSecond = 1000f;

    private int _lastChargeCheckTick = int.MinValue;

    public bool CanUseSkill(InventorySlotType slot) =>
        TryGetSkillInSlot(slot, out var skill) && (CheckForCharges(slot) > 0 || Tick >= skill.RemainingTimeFromLastUse);

    public bool CanAimSkill(InventorySlotType slot, int useAsBuffer, bool ignoreLocked) =>
        TryGetSkillInSlot(slot, out var skill) && (float)(useAsBuffer + skill.RemainingTimeFromLastUse) - AimLeadTicks <= Tick;

    public short CheckForCharges(InventorySlotType slot) => CheckForCharges(slot, Tick);

    /// <summary>The charges at a tick. One comes back at the next available tick and one every cooldown after it.</summary>
    public short CheckForCharges(InventorySlotType slot, int tick)
    {
        var data = DataIn(slot);
        var charges = data.Get<short>(NetworkDataType.CurrentCharges);
        if (_lastChargeCheckTick >= tick)
            return charges;

        _lastChargeCheckTick = tick;
        var maxCharges = GetMaxCharges(slot);
        var overdue = tick - data.Get<int>(NetworkDataType.NextAvailableTick);
        if (charges == maxCharges || overdue < 0)
            return charges;

        var cooldown = Math.Max(GetCooldownTicks(slot), 1);
        charges = (short)Math.Min(charges + overdue / cooldown + 1, maxCharges);
        if (charges < maxCharges)
            SetTick(slot, tick + cooldown - overdue % cooldown);

        data.Set(charges, NetworkDataType.CurrentCharges);
        return charges;
    }

    /// <summary>Spends a charge: at the input's tick on the server, as far as tolerated, and at the present tick on a client.</summary>
    public void UseSkillInSlot(InventorySlotType slot, int skillUsedTick, bool removeAfterUse)
    {
        if (!TryGetSkillInSlot(slot, out var skill))
            return;

        if (IsClient && skill.IsCancellable)
            skill.SetStart(Tick);

        var charges = Math.Max(CheckForCharges(slot), (short)1);
        var reduction = GetCooldownReductionPercent(slot);
        var usedTick = IsServer ? Math.Clamp(skillUsedTick, Tick - UseSkillTickTolerance, Tick) : Tick;
        skill.Use(usedTick, charges, reduction, syncTickOnly: false);
        if (IsServer && !NetworkServer.LocalClientActive)
            _targetRpcSyncUseSkill.SendTo(ConnectionToClient, slot, usedTick, charges, reduction);
    }

    public int GetCooldownTicks(InventorySlotType slot) => (int)DataIn(slot).GetTicks(NetworkDataType.Cooldown);

    public int GetMaxCharges(InventorySlotType slot) => GetSkillInSlot(slot)?.SkillData.Get<byte>(NetworkDataType.MaxCharges) ?? 1;

    /// <summary>Ticks until the skill is ready; negative once it is.</summary>
    public int RemainingTimeToUseSkill(InventorySlotType slot) =>
        TryGetSkillInSlot(slot, out var skill) ? skill.SkillData.Get<int>(NetworkDataType.NextAvailableTick) - Tick : 0;

    /// <summary>The share of the cooldown that is left; 0 when the skill is ready.</summary>
    public float GetCooldownTimePercentLeft(InventorySlotType slot, out int secondsLeft)
    {
        var ticksLeft = Math.Max(RemainingTimeToUseSkill(slot), 0);
        secondsLeft = Scalar.CeilToInt(ToMilliseconds(ticksLeft) / MillisecondsPerSecond);
        return (float)ticksLeft / GetCooldownTicks(slot);
    }

    /// <summary>Whether the skill is still running; <paramref name="value"/> is its progress, up to 1.</summary>
    public bool GetActiveCooldownTimePercentLeft(InventorySlotType slot, out float value)
    {
        value = 1f;
        var startTick = DataIn(slot).Get<int>(NetworkDataType.StartTick);
        if (startTick <= 0)
            return false;

        var progress = (Tick - startTick) / GetSkillDuration(slot);
        value = MathF.Min(progress, 1f);
        return progress <= 1f;
    }

    /// <summary>The skill's duration in ticks, as the owner will experience it over its link.</summary>
    public float GetSkillDuration(InventorySlotType slot) =>
        DataIn(slot).GetTicks(NetworkDataType.Duration)
        - (Math.Clamp(LatencyTicks, MinDurationLatencyTicks, MaxDurationLatencyTicks) - NeutralDurationLatencyTicks);

    private void TargetRpcSyncUseSkill(InventorySlotType slotType, int usedTick, short charges, byte cooldownReduction)
    {
        // Only a use from full charges starts the recharge, so only that one has a tick to correct.
        if (TryGetSkillInSlot(slotType, out var skill) && charges == GetMaxCharges(slotType))
            skill.Use(usedTick, charges, cooldownReduction, syncTickOnly: true);
    }

    private NetworkData DataIn(InventorySlotType slot) =>
        GetSkillInSlot(slot)?.SkillData ?? throw new InvalidOperationException($"The {slot} slot holds no skill.");
}
