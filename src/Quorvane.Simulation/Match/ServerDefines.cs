using System.Globalization;

namespace Quorvane.Simulation.Match;

/// <summary>The settings of a process that hosts matches, read once from its environment.</summary>
public static class ServerDefines
{
    public const ushort DefaultPort = 7788;
    public const int DefaultUpdateInterval = 30;
    public const string GrpcPort = "3434";

    private static volatile Settings? _settings;
    private static volatile string _matchId = "";

    static ServerDefines() => World.OnReset(() =>
    {
        _settings = null;
        _matchId = "";
    });

    public static ushort ServerPort => Current.Port;

    public static bool CheatsEnabled => Current.CheatsEnabled;

    public static string RoomRegion => Current.Region ?? "na";

    public static string? TivernUrl => Current.TivernUrl;

    /// <summary>Seconds between two pings of the room scheduler.</summary>
    public static int TivernUpdateInterval => Current.UpdateInterval;

    public static string GameMode => Current.GameMode;

    public static string GrpcHost => Environment.MachineName;

    public static TivernMetadata TivernMetadata => new(Current.Region ?? "", _matchId, GrpcHost, GrpcPort);

    private static Settings Current => _settings ??= Parse(Environment.GetEnvironmentVariable);

    /// <summary>Reads the settings from <paramref name="variables"/>, now rather than on first use.</summary>
    /// <exception cref="FormatException">A setting cannot be parsed; the message names it.</exception>
    public static void Load(Func<string, string?> variables) => _settings = Parse(variables);

    public static void SetTivernMetadataMatchId(string matchId) => _matchId = matchId;

    public static string GetTivernMetadataStr() => TivernMetadata.ToJson();

    private static Settings Parse(Func<string, string?> variables)
    {
        return new Settings(
            (ushort)Number("SERVER_PORT", DefaultPort, 0, ushort.MaxValue),
            Flag("CHEATS_ENABLED"),
            Text("ROOM_REGION"),
            Text("TIVERN_URL"),
            Number("TIVERN_UPDATE_INTERVAL", DefaultUpdateInterval, 1, int.MaxValue / 1000),
            Text("GAME_MODE") ?? "solo");

        string? Text(string name) => variables(name) is { Length: > 0 } text ? text : null;

        int Number(string name, int fallback, int min, int max)
        {
            if (Text(name) is not { } text)
                return fallback;

            return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
                ? value
                : throw new FormatException($"{name} must be a whole number from {min} to {max}, not '{text}'.");
        }

        bool Flag(string name)
        {
            if (Text(name) is not { } text)
                return false;

            return bool.TryParse(text, out var value) ? value : throw new FormatException($"{name} must be true or false, not '{text}'.");
        }
    }

    private sealed record Settings(ushort Port, bool CheatsEnabled, string? Region, string? TivernUrl, int UpdateInterval, string GameMode);
}
