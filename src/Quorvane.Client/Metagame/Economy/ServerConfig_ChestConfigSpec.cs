namespace Quorvane.Client.Metagame.Economy;

/// <summary>One chest type.</summary>
/// <param name="UnlockTime">In seconds.</param>
/// <param name="Char">Least tokens, tokens per owned hero, and the multiplier for an item already obtained.</param>
/// <param name="Soft">The gold range of each league, from league 1.</param>
/// <param name="NewCharChances">By the number of heroes owned; null when the type never holds a new hero.</param>
public sealed record ServerConfig_ChestConfigSpec(int UnlockTime, float[]? Char, int[][] Soft, float[]? NewCharChances)
{
    public const int NoOdds = -1;

    public int GetCharAmount(int playerCharsLen, bool alreadyGotItem)
    {
        if (Char is null or [])
            return 0;

        var amount = Math.Max((int)Char[0], (int)(Char[1] * playerCharsLen));
        return alreadyGotItem ? amount * (int)Char[2] : amount;
    }

    /// <summary>The league's gold range; league 0 shares league 1's.</summary>
    public (int Min, int Max) GetSoftOdds(int chestLeague)
    {
        if (chestLeague < 0 || chestLeague > Soft.Length)
            return (NoOdds, NoOdds);

        var range = Soft[Math.Max(chestLeague - 1, 0)];
        return (range[0], range[^1]);
    }
}
