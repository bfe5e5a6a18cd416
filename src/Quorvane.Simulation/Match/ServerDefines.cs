using System.Globalization;

namespace Quorvane.Simulation.Match;

/// <summary>The settings of a process that hosts matches, read once from its environment.</summary>
public static class ServerDefines
{
    public const ushort DefaultPort = 7788;
    public const int DefaultUpdateInterval = 30;
    public const string GrpcPort = "3434";
    public const string DefaultRegion = "na";

    /// <summary>The game modes a server can host: two sizes of team on each of the three arenas.</summary>
    public static readonly IReadOnlyList<string> GameModes = ["solo", "solo-01", "solo-02", "duo", "duo-01", "duo-02"];

    private static volatile Settings? _settings;
    private static volatile string _matchId = "";

    static ServerDefines() => World.OnReset(() =>
    {
        _settings = null;
        _matchId = "";
    });

    public static ushort ServerPort => Current.Port;

    public static bool CheatsEnabled => Current.CheatsEnabled;

    public static string RoomRegion => Current.Region;

    public static string? TivernUrl => Current.TivernUrl;

    /// <summary>Seconds between two pings of the room scheduler.</summary>
    public static int TivernUpdateInterval => Current.UpdateInterval;

    public static string GameMode => Current.GameMode;

    public static string GrpcHost => Environment.MachineName;

    public static TivernMetadata TivernMetadata => new(Current.Region, _matchId, GrpcHost, GrpcPort);

    private static Settings Current => _settings ??= Parse(Environment.GetEnvironmentVariable);

    /// <summary>Reads the settings from <paramref name="variables"/>, now rather than on first use.</summary>
    /// <exception cref="FormatException">A setting cannot be parsed; the message names it.</exception>
    public static void Load(Func<string, string?> variables) => _settings = Parse(variables);

    public static void SetTivernMetadataMatchId(string matchId) => _matchId = matchId;

    public static string GetTivernMetadataStr() => TivernMetadata.ToJson();

    private static Settings Parse(Func<string, string?> variables)
    {
        return new Settings(
            // Not 0: the scheduler would be told a port that no player can reach.
            (ushort)Number("SERVER_PORT", DefaultPort, 1, ushort.MaxValue),
            Flag("CHEATS_ENABLED"),
            Text("ROOM_REGION") ?? DefaultRegion,
            Text("TIVERN_URL"),
            Number("TIVERN_UPDATE_INTERVAL", DefaultUpdateInterval, 1, int.MaxValue / 1000),
            Mode());

        string? Text(string name) => variables(name) is { Length: > 0 } text ? text : null;

        int Number(string name, int fallback, int min, int max)
        {
            if (Text(name) is not { } text)
                return fallback;

            return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
                ? value
                : throw new FormatException($"{name} must be a whole number from {min} to {max}, not '{text}'.");
        }

        // Set but empty is a mistake too: left unset, the mode is the first.
        string Mode() => variables("GAME_MODE") switch
        {
            null => GameModes[0],
            var mode when GameModes.Contains(mode) => mode,
            var mode => throw new FormatException($"GAME_MODE must be one of {string.Join(", ", GameModes)}, not '{mode}'."),
        };

        bool Flag(string name)
        {
            if (Text(name) is not { } text)
                return false;

            return bool.TryParse(text, out var value) ? value : throw new FormatException($"{name} must be true or false, not '{text}'.");
        }
    }

    private sealed record Settings(ushort Port, bool CheatsEnabled, string Region, string? TivernUrl, int UpdateInterval, string GameMode);
}
