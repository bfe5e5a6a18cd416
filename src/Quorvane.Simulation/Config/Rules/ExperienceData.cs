namespace Quorvane.Simulation.Config.Rules;

/// <summary>What experience orbs are worth and what levels cost.</summary>
public sealed class ExperienceData : Asset
{
    /// <summary>The owner level of an orb whose worth does not depend on who collects it.</summary>
    public const int NoOwnerLevel = -1;

    private const float ChangePerLevel = 0.16f;
    private const int MaxPenalisedLevels = 4;

    /// <summary>An orb's lifetime in milliseconds.</summary>
    [Authored] public int DropTimeToLive { get; init; }

    /// <summary>Scales the orbs of minions in duo matches.</summary>
    [Authored] public float DuoMultiplier { get; init; } = 1;

    /// <summary>The cost of each level, not cumulative.</summary>
    [Authored] public List<int> PlayerXpToLevelUp { get; init; } = [];

    /// <summary>The orb of a downed hero, by its level.</summary>
    [Authored] public List<int> PlayerXpDropAmountPerLevel { get; init; } = [];

    /// <summary>The orb of a destroyed tower.</summary>
    [Authored] public int TowerAmount { get; init; }

    /// <summary>The orb of each kind of minion.</summary>
    [Authored] public MinionXPDictionary MinionDicAmount { get; init; } = [];

    /// <summary>An orb is worth less to a hero above its owner's level and more to one below it.</summary>
    public int GetPlayerAmountXp(int xp, int dropOwnerLevel, int playerLevel)
    {
        if (dropOwnerLevel == NoOwnerLevel)
            return xp;

        var gap = Math.Min(MaxPenalisedLevels, playerLevel - dropOwnerLevel);
        return Scalar.CeilToInt((1 - ChangePerLevel * gap) * xp);
    }
}
