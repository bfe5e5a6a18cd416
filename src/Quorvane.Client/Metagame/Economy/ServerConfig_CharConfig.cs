namespace Quorvane.Client.Metagame.Economy;

/// <summary>The hero economy: who drops from which league, and what upgrades cost.</summary>
public sealed class ServerConfig_CharConfig
{
    private static readonly ServerConfig_CharConfig Instance = new();

    private ServerConfig_CharConfig()
    {
        var progression = new CharProgression(
            Amount: [2, 4, 8, 12, 16, 20, 40, 60, 100, 150, 200, 400, 600, 1000, 1500],
            Cost: [50, 150, 400, 700, 1200, 2000, 4000, 7000, 12000, 20000, 40000, 70000, 120000, 200000, 400000]);
        CharConfigSpec FromLeague(int league) => new(Index: 0, league, Rarity: 1, progression, new CharDraw(MinimumLeague: 1));

        Chars = new OrderedDictionary<string, CharConfigSpec>
        {
            ["adc"] = FromLeague(1),
            ["shaman"] = FromLeague(2),
            ["tank"] = FromLeague(1),
            ["assassin"] = FromLeague(3),
        };
    }

    public int SkinToGold => 900;

    public int LegendarySkinToGold => 3000;

    /// <summary>Gold paid for each token that a fully upgraded hero cannot take.</summary>
    public int TokenToGold => 50;

    public int LockedCharToToken => 50;

    public IReadOnlyDictionary<string, CharConfigSpec> Chars { get; }

    public static ServerConfig_CharConfig Get() => Instance;
}
