namespace Quorvane.Client.Metagame.Economy;

/// <summary>The tokens and gold of each upgrade; entry n is the step from level n to n + 1.</summary>
public sealed record CharProgression(int[] Amount, int[] Cost)
{
    /// <summary>At the top level, more gold than anyone can hold.</summary>
    public int CostForLevel(int level) => level < Cost.Length ? Cost[level] : int.MaxValue;

    /// <summary>All the tokens a hero must have collected to leave this level.</summary>
    public int AmountForLevel(int level) => level < Amount.Length ? Amount.Take(level + 1).Sum() : 0;

    public int MaxAmount() => Amount.Sum();

    public int MaxLevel() => Cost.Length + 1;
}
