namespace Quorvane.Client.View.Heroes;

/// <summary>What a hero's plate says about it. The modified levels have passed every <see cref="ILevelModifier"/>.</summary>
public readonly record struct HeroPlateStats(
    string PlayerName,
    int Level,
    int MetaLevel,
    bool ShowMetaLevel,
    int MaxHealth,
    float LocalPlayerLevelModified,
    float LevelModified);
