using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Client.Metagame.Formulas;

/// <summary>Names, trophies, base stats and timer texts that the lobby and the match-end screen share.</summary>
public static partial class MetagameUtil
{
    /// <summary>The seed that gives another name each time.</summary>
    public const int AnySeed = -1;

    public static IReadOnlyList<string> AttributesWithValueReducedBy100 { get; } =
    [
        "redzone_invuln_time", "walk_on_water", "walk_under_water", "bush_exit_speed_bonus", "bush_exit_speed_duration",
        "special_knockback_strength", "special_knockback_radius", "spear_trail_knockback_strength", "wpn_kb_bomb",
        "stand_recover_hp_start_delay",
    ];

    public static IReadOnlyList<string> AttributesBonusThatArePercentage { get; } =
    [
        "use_kit_before_die", "cluster_bomb_damage_percentage", "wpn_nitro_range_shotgun", "wpn_nitro_speed_shotgun",
        "wpn_nitro_range_bow", "wpn_nitro_speed_bow", "wpn_nitro_range_spear", "wpn_nitro_speed_spear",
    ];

    /// <summary>"Player" and five digits.</summary>
    public static string RandomName(int seed)
    {
        var number = new Random(seed == AnySeed ? Chance.NextSeed() : seed).Next(10_000, 100_000);
        return $"{ManagerGame.Localization.GetLocalizedString("player")} {number}";
    }

    public static bool IsRandomName(string n) => GeneratedName().IsMatch(n);

    /// <summary>An underdog gains more than a favourite, and a beginner loses less than the winner gains.</summary>
    public static int GetDeltaTrophies(int winnerTrophies, int loserTrophies, bool isWinner)
    {
        var stake = (loserTrophies - winnerTrophies) * TrophiesEloFormulaConf.Slope + TrophiesEloFormulaConf.LinearCoefficient;
        var delta = (int)Math.Clamp(MathF.Round(stake), TrophiesEloFormulaConf.Min, TrophiesEloFormulaConf.Max);
        if (isWinner)
            return delta;

        const float KindnessLimit = TrophiesEloFormulaConf.TrophiesLimitForKindnessWithLoser;
        return loserTrophies < KindnessLimit ? -(int)MathF.Ceiling(loserTrophies / KindnessLimit * delta) : -delta;
    }

    public static HeroBaseStats GetBaseStats(CharacterObject charObj, MatchType matchType) => HeroBaseStats.Of(charObj, matchType);

    /// <summary>Applies "mult:N" or "div:N"; any other text leaves the value as it is.</summary>
    public static float GetItemBonusValue(float originalValue, string? uiTransform)
    {
        if (uiTransform?.Split(':') is not [var operation, var operand, ..]
            || !float.TryParse(operand, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return originalValue;

        return operation switch
        {
            "mult" => originalValue * number,
            "div" => originalValue / number,
            _ => originalValue,
        };
    }

    [GeneratedRegex("^(You|Player|Spieler|Jugador|Joueur|Giocatore|プレイヤー|플레이어|Jogador|Игрок|Oyuncu|玩家|玩家)( [0-9]+)?$", RegexOptions.IgnoreCase)]
    private static partial Regex GeneratedName();

    /// <summary>The constants of the trophy formula.</summary>
    public static class TrophiesEloFormulaConf
    {
        public const int Min = 6;
        public const int Max = 47;
        public const float Slope = 0.082f;
        public const int LinearCoefficient = 30;
        public const int TrophiesLimitForKindnessWithLoser = 300;
    }
}
