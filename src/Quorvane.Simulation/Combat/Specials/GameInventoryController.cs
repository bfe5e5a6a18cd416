using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Simulation.Combat.Specials;

/// <summary>
/// The slot that holds a hero's special. The skill is sent once; from then on each process counts its charges by itself,
/// and the server corrects only the owner.
/// </summary>
public sealed partial class GameInventoryController : GameNetworkBehaviour
{
    /// <summary>The category of skill that fits the slot.</summary>
    [Authored] private SkillCategory _specialCategorySlot = SkillCategory.Special;

    /// <summary>The skills offered to the slot at the start; it takes the first that fits.</summary>
    [Authored] private List<SkillObject> _initialInventorySkills = [];

    private readonly Synced<ProfileDataStruct> _special;
    private readonly RemoteCall<InventorySlotType, int, short, byte> _targetRpcSyncUseSkill;
    private readonly RemoteCall<InventorySlotType, int> _rpcSetTick;
    private readonly RemoteCall<InventorySlotType, int> _targetRpcSetTick;
    private SkillProfile? _specialSkill;

    public GameInventoryController()
    {
        var slot = Wire.ByteEnum<InventorySlotType>();
        _special = Sync(Wire.Record<ProfileDataStruct>(), initial: new ProfileDataStruct([]), onChange: SyncSpecial);
        _targetRpcSyncUseSkill = ToOne(slot, Wire.Int, Wire.Int16, Wire.Byte, TargetRpcSyncUseSkill, NetworkChannel.ReliableBatched);
        _rpcSetTick = ToAll(slot, Wire.Int, RpcSetTick);
        _targetRpcSetTick = ToOne(slot, Wire.Int, TargetRpcSetTick);
    }

    /// <summary>The asset of the hero's special; readable on a template.</summary>
    public SkillObject SpecialSkill => _initialInventorySkills[0];

    public SkillProfile? GetSkillInSlot(InventorySlotType slot) => slot == InventorySlotType.Special ? _specialSkill : null;

    public bool TryGetSkillInSlot(InventorySlotType slot, [NotNullWhen(true)] out SkillProfile? profile)
    {
        profile = GetSkillInSlot(slot);
        return profile != null;
    }

    public bool HasSkillInSlot(InventorySlotType slot) => GetSkillInSlot(slot) != null;

    public bool CanCancelSkill(InventorySlotType slot) => GetSkillInSlot(slot) is { IsCancellable: true };

    /// <summary>Sets the tick at which the skill is ready again, in this process only.</summary>
    public void SetTick(InventorySlotType slot, int tick) => GetSkillInSlot(slot)?.SetTick(tick);

    /// <summary>Has the owner's client, or every client, call <see cref="SetTick"/>.</summary>
    public void SendTick(InventorySlotType slot, int tick, bool ownerOnly)
    {
        if (ownerOnly)
            _targetRpcSetTick.SendTo(ConnectionToClient, slot, tick);
        else
            _rpcSetTick.Send(slot, tick);
    }

    /// <summary>Always 0: uses of a skill are not told apart.</summary>
    public int GetSkillUsedId(InventorySlotType slot) => 0;

    /// <summary>Always 0: nothing shortens a cooldown.</summary>
    public byte GetCooldownReductionPercent(InventorySlotType slot) => 0;

    /// <summary>Always false: stickers are not inventory items.</summary>
    public bool TryUpdateStickers(string[] stickers) => false;

    protected override void StartServerCallback()
    {
        foreach (var skill in _initialInventorySkills)
        {
            var profile = skill.GetSkillProfile();
            if (_specialSkill != null || profile.Category != _specialCategorySlot)
                continue;

            profile.ResetUse();
            _specialSkill = profile;
            _special.Value = profile.GetProfileData();
        }
    }

    protected override void StartCallback() => SyncSpecial(_special.Value);

    private void SyncSpecial(ProfileDataStruct special) =>
        _specialSkill = special.Data is { Length: > 0 } ? new SkillProfile(special) : null;

    private void RpcSetTick(InventorySlotType slotType, int tick) => SetTick(slotType, tick);

    private void TargetRpcSetTick(InventorySlotType slotType, int tick) => SetTick(slotType, tick);
}
