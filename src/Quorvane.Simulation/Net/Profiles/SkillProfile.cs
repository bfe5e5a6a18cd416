namespace Quorvane.Simulation.Net.Profiles;

/// <summary>A skill's parameters with its cooldown and charges, all kept in one store so that they travel together.</summary>
public sealed class SkillProfile : BaseProfile
{
    /// <summary>Uses the store itself, not a copy.</summary>
    public SkillProfile(NetworkData data)
    {
        SkillData = data;
        Init();
    }

    public SkillProfile(ProfileDataStruct data)
    {
        SkillData = new NetworkData();
        SetProfileData(data);
        Init();
    }

    public NetworkData SkillData { get; }

    public SkillCategory Category { get; private set; }

    public SkillSubCategory SubCategory { get; private set; }

    public bool IsCancellable { get; private set; }

    public bool IsJoystickEnabled { get; private set; }

    public bool IsJoystickNormalizeEnabled { get; private set; }

    /// <summary>Despite its name, the tick from which the skill is available again; 0 for a skill without a cooldown.</summary>
    public int RemainingTimeFromLastUse => HasCooldown ? NextAvailableTick : 0;

    private bool HasCooldown => SkillData.Has<short>(NetworkDataType.Cooldown);

    private int TicksUntilAvailable => Math.Max(NextAvailableTick - GameCore.Instance.GameLoop.Tick, 0);

    private int NextAvailableTick => SkillData.Get<int>(NetworkDataType.NextAvailableTick);

    private byte MaxCharges => SkillData.Get<byte>(NetworkDataType.MaxCharges);

    public override ProfileType GetProfileType() => ProfileType.SkillProfile;

    public override void Serialize(NetworkWriter writer) => SkillData.Serialize(writer);

    public override void Deserialize(NetworkReader reader) => SkillData.Deserialize(reader);

    public void Init()
    {
        Category = (SkillCategory)SkillData.Get<byte>(NetworkDataType.Category);
        SubCategory = (SkillSubCategory)SkillData.Get<byte>(NetworkDataType.SubCategory);
        IsCancellable = SkillData.Get<bool>(NetworkDataType.IsCancellable);
        IsJoystickEnabled = SkillData.Get<bool>(NetworkDataType.IsJoystickEnabled);
        IsJoystickNormalizeEnabled = SkillData.Get<bool>(NetworkDataType.IsJoystickNormalizeEnabled);
    }

    /// <summary>Spends one of <paramref name="charges"/>. A recharge that is already running is left as it is.</summary>
    public void Use(int currentTick, short charges, byte reductionPercent, bool syncTickOnly)
    {
        SkillData.Set(currentTick, NetworkDataType.LastUseTick);
        if (!HasCooldown)
        {
            SetTick(currentTick);
            return;
        }

        var left = (short)Math.Max(charges - 1, 0);
        SkillData.Set(left, NetworkDataType.CurrentCharges);
        if (!syncTickOnly && MaxCharges != left + 1)
            return;

        var next = SkillData.GetTicks(NetworkDataType.Cooldown) + currentTick;
        if (IsCancellable)
            next += SkillData.GetTicks(NetworkDataType.Duration);

        SetTick(Scalar.RoundToInt(next));
        ApplyCooldownReduction(reductionPercent);
    }

    /// <summary>Takes a share of the remaining cooldown away, where 255 is all of it.</summary>
    public void ApplyCooldownReduction(byte reductionPercent)
    {
        if (reductionPercent > 0 && HasCooldown && SkillData.Has<int>(NetworkDataType.NextAvailableTick))
            SetTick((int)(NextAvailableTick - reductionPercent / (float)byte.MaxValue * TicksUntilAvailable));
    }

    public void SetStart(int currentTick)
    {
        if (SkillData.Has<short>(NetworkDataType.Duration))
            SkillData.Set(currentTick, NetworkDataType.StartTick);
    }

    public void SetTick(int tick) => SkillData.Set(tick, NetworkDataType.NextAvailableTick);

    public void SetCooldownBasedOnNextAvailableTick() =>
        SkillData.Set(short.CreateSaturating(TicksUntilAvailable / GameConstants.TicksPerMilliSecond), NetworkDataType.Cooldown);

    /// <summary>Makes the skill ready, with all its charges.</summary>
    public void ResetUse()
    {
        SetTick(0);
        SkillData.Set<short>(MaxCharges, NetworkDataType.CurrentCharges);
    }
}
