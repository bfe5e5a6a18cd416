namespace Quorvane.Simulation.Combat.Statistics;

/// <summary>One hero kill, as listed in the end-of-match record.</summary>
public sealed class PlayerStatsKillData
{
    private const char Separator = '|';
    private const int MaxParts = 4;

    public PlayerStatsKillData(Entity victim) => OtherCharID = victim.Get<PlayerController>()?.CharacterKey ?? "";

    /// <summary>Reads the text form; missing parts stay empty.</summary>
    public PlayerStatsKillData(string text)
    {
        var parts = text.Split(Separator, MaxParts);
        Biome = parts[0];
        OtherBiome = parts.ElementAtOrDefault(1) ?? "";
        OtherCharID = parts.ElementAtOrDefault(2) ?? "";
    }

    public string Biome { get; } = "";

    public string OtherBiome { get; } = "";

    public string OtherCharID { get; }

    public override string ToString() => string.Join(Separator, Biome, OtherBiome, OtherCharID);
}
