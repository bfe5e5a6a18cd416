/*
 * Turns a skill's authored values into the SkillProfile built for its holder, and answers display
 * lookups on the same asset. Both the profile and the displayed values use index 0 of the
 * per-level lists, so later levels are not read here.
 */
namespace Quorvane.Simulation.Config.SkillCatalogue;

public sealed partial class SkillObject
{
    /// <summary>A new profile with the first level's values.</summary>
    public SkillProfile GetSkillProfile()
    {
        var data = new NetworkData();
        data.Set(IsCancellable, NetworkDataType.IsCancellable);
        data.Set(IsJoystickEnabled, NetworkDataType.IsJoystickEnabled);
        data.Set(IsJoystickNormalizeEnabled, NetworkDataType.IsJoystickNormalizeEnabled);
        data.Set((byte)Category, NetworkDataType.Category);
        data.Set((byte)SubCategory, NetworkDataType.SubCategory);
        data.Set(DropOnDie, NetworkDataType.DropOnDie);
        data.Set(OverrideInventory, NetworkDataType.OverrideInventory);
        // Only 0 to 255 fits in the byte.
        data.Set((byte)MaxCharges, NetworkDataType.MaxCharges);
        data.Set(DelayBetweenCharges, NetworkDataType.DelayBetweenCharges);
        // Without a delay between charges the profile gets no total duration, even if one is
        // authored.
        if (DelayBetweenCharges > 0)
            data.Set(SkillTotalDuration, NetworkDataType.SkillTotalDuration);

        CopyFirstLevel(FloatValues, data);
        CopyFirstLevel(IntegerValues, data);
        CopyFirstLevel(ShortValues, data);
        CopyFirstLevel(ByteValues, data);
        CopyFirstLevel(BoolValues, data);
        return new SkillProfile(data);
    }

    /// <summary>A first-level value for display: 1 or -1 for a flag, 0 when there is none.</summary>
    public float GetNetworkDataValue(NetworkDataType type)
    {
        // The dictionaries are searched in a fixed order, floats first, so a key present in two of
        // them shows the earlier one's value.
        if (FloatValues.TryGetValue(type, out var floats))
            return floats[0];
        if (IntegerValues.TryGetValue(type, out var integers))
            return integers[0];
        if (ShortValues.TryGetValue(type, out var shorts))
            return shorts[0];
        if (ByteValues.TryGetValue(type, out var bytes))
            return bytes[0];
        // A flag authored as false gives -1, which keeps it apart from the 0 of a missing
        // attribute.
        if (BoolValues.TryGetValue(type, out var flags))
            return flags[0] ? 1 : -1;
        return 0;
    }

    public Sprite? GetSpriteRarity() => Sprite.FirstOrDefault();

    public Sprite? GetFeedSpriteRarity() => FeedSprite.FirstOrDefault();

    public Sprite? GetTextureFromRarity() => MaterialTexture.FirstOrDefault();

    /// <summary>The first tier whose threshold the damage exceeds, or -1.</summary>
    public int GetTierFromDamage(int damage) => Array.FindIndex(Tiers, threshold => threshold < damage);

    /// <summary>
    /// With Tiers 300, 200, 100, damage 250 picks index 1. Damage 100 exceeds none, and the
    /// resulting -1 gives null here, as does a tier without an effect. Ascending thresholds would
    /// let the lowest tier win every time.
    /// </summary>
    public Template? GetMuzzleFromDamage(int damage) => MuzzleParticleSystem.ElementAtOrDefault(GetTierFromDamage(damage));

    /// <summary>
    /// A unique holder gets the ordinary prefab when no unique one is authored.
    /// </summary>
    public Template? GetPrefab(bool isUnique) => isUnique ? UniquePrefab ?? Prefab : Prefab;

    /// <summary>
    /// Every list needs at least one value, since an empty one throws at levels[0].
    /// </summary>
    private static void CopyFirstLevel<T>(Dictionary<NetworkDataType, List<T>> values, NetworkData data)
    {
        foreach (var (key, levels) in values)
            data.Set(levels[0], key);
    }
}
