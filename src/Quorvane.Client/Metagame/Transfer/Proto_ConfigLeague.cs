namespace Quorvane.Client.Metagame.Transfer;

/// <summary>A league; its number is its place in the list.</summary>
public sealed record Proto_ConfigLeague(int TrophiesMin)
{
    private static readonly int[] Thresholds = [0, 1, 200, 400, 700, 1200, 1800, 2500, 3500, 5000, 6500, 8000, 10000, 12500, 15000, 17500];
    private static readonly Proto_ConfigLeague[] All = [.. Thresholds.Select(trophies => new Proto_ConfigLeague(trophies))];

    public static IReadOnlyList<Proto_ConfigLeague> Get() => All;
}
