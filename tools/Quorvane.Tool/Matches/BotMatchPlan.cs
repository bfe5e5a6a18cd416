namespace Quorvane.Tool.Matches;

/// <summary>Everything that decides how a match between bots goes.</summary>
/// <param name="Mode">As the dedicated server's game mode: "solo" or "duo", with "-01" or "-02" for the later arenas.</param>
internal sealed record BotMatchPlan(string Mode, int Seed)
{
    public static IReadOnlyList<string> Modes => ServerDefines.GameModes;

    public BotStrategy Team1 { get; init; } = BotStrategy.Pro;

    public BotStrategy Team2 { get; init; } = BotStrategy.Pro;

    /// <summary>Successive seeds go through the modes in turn.</summary>
    public static BotMatchPlan For(int seed) => new(Modes[seed % Modes.Count], seed);
}
