namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>One skill: its look, its flags and its tuning values.</summary>
public sealed partial class SkillObject : Asset
{
    /// <summary>Display name.</summary>
    [Authored] private string _name = "";

    public new string Name => _name;

    /// <summary>Display description.</summary>
    [Authored] public string Description { get; init; } = "";

    /// <summary>Icons; the first is shown.</summary>
    [Authored] public Sprite[] Sprite { get; init; } = [];

    /// <summary>Icons for the kill feed; the first is shown.</summary>
    [Authored] public Sprite[] FeedSprite { get; init; } = [];

    /// <summary>Textures; the first is used.</summary>
    [Authored] public Sprite[] MaterialTexture { get; init; } = [];

    /// <summary>The skill's object.</summary>
    [Authored] public Template? Prefab { get; init; }

    /// <summary>The object for unique holders.</summary>
    [Authored] public Template? UniquePrefab { get; init; }

    /// <summary>Damage thresholds of the visual tiers.</summary>
    [Authored] public int[] Tiers { get; init; } = [];

    /// <summary>The muzzle effect of each tier.</summary>
    [Authored] public Template[] MuzzleParticleSystem { get; init; } = [];

    /// <summary>Only its low 8 bits reach the profile.</summary>
    [Authored] public SkillCategory Category { get; init; }

    /// <summary>Which skill of the category this is.</summary>
    [Authored] public SkillSubCategory SubCategory { get; init; }

    /// <summary>Its holder drops it on death.</summary>
    [Authored] public bool DropOnDie { get; init; }

    /// <summary>It replaces what its slot holds.</summary>
    [Authored] public bool OverrideInventory { get; init; }

    /// <summary>The cooldown then runs after the duration.</summary>
    [Authored] public bool IsCancellable { get; init; }

    /// <summary>It is aimed with a stick.</summary>
    [Authored] public bool IsJoystickEnabled { get; init; }

    /// <summary>The aim gives a direction only, no distance.</summary>
    [Authored] public bool IsJoystickNormalizeEnabled { get; init; }

    /// <summary>The height at which a dropped one floats.</summary>
    [Authored] public float CenterYDroppableAnimation { get; init; } = 0.6f;

    /// <summary>How far a dropped one bobs.</summary>
    [Authored] public float AmplitudeYDroppableAnimation { get; init; } = 0.2f;

    /// <summary>The height of a dropped one that cannot be taken.</summary>
    [Authored] public float YDroppableNotAvailable { get; init; }

    /// <summary>The size of its animated HUD image.</summary>
    [Authored] public float UIImageAnimationSize { get; init; } = 100;

    /// <summary>Using it ends a barrel roll.</summary>
    [Authored] public bool CancelBarrel { get; init; } = true;

    /// <summary>Movement locks that it ignores.</summary>
    [Authored] public List<LockOrigin> LockOriginImmunities { get; init; } = [];

    /// <summary>Uses before it must recharge.</summary>
    [Authored] public int MaxCharges { get; init; } = 1;

    /// <summary>In milliseconds.</summary>
    [Authored] public short DelayBetweenCharges { get; init; }

    /// <summary>In milliseconds.</summary>
    [Authored] public short SkillTotalDuration { get; init; }

    /// <summary>One value per level; the profile takes the first.</summary>
    [Authored] public NetworkDataTypeFloatListDictionary FloatValues { get; init; } = [];

    /// <summary>One value per level; the profile takes the first.</summary>
    [Authored] public NetworkDataTypeIntegerListDictionary IntegerValues { get; init; } = [];

    /// <summary>One value per level; the profile takes the first.</summary>
    [Authored] public NetworkDataTypeShortListDictionary ShortValues { get; init; } = [];

    /// <summary>One value per level; the profile takes the first.</summary>
    [Authored] public NetworkDataTypeByteListDictionary ByteValues { get; init; } = [];

    /// <summary>One value per level; the profile takes the first.</summary>
    [Authored] public NetworkDataTypeBoolListDictionary BoolValues { get; init; } = [];

    /// <summary>What the tooltip shows.</summary>
    [Authored] public List<NetworkDataType> DisplayableActiveAttributes { get; init; } = [];
}
