namespace Quorvane.Client.Metagame.ConfigViews;

/// <summary>Turns one hero's trophies into a rank, counted from 1.</summary>
public sealed class DataRank : Asset, IValidated
{
    /// <summary>The trophies at which each rank starts, ascending from 0.</summary>
    [Authored] public int[]? TrophyToRank { get; init; }

    public int MaxRank => Thresholds.Length;

    private int[] Thresholds => TrophyToRank ?? throw new InvalidDataException("TrophyToRank cant be null");

    public int GetRank(int trophies) => Math.Max(1, Array.FindLastIndex(Thresholds, threshold => trophies >= threshold) + 1);

    public int GetTrophies(int rank) => Thresholds[Math.Min(rank, MaxRank) - 1];

    /// <summary>How far the trophies have come from their rank's start to the next rank's.</summary>
    public float GetRankFill(int trophies)
    {
        var rank = GetRank(trophies);
        return rank >= MaxRank ? 1 : Scalar.InverseLerp(GetTrophies(rank), GetTrophies(rank + 1), trophies);
    }

    public void Validate()
    {
        if (Thresholds.Length == 0)
            throw new InvalidDataException("TrophyToRank needs at least 1 element");

        if (Thresholds[0] != 0)
            throw new InvalidDataException("first element of TrophyToRank must be zero");
    }
}
