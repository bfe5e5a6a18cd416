/*
 * Turns hero enum values into keys and back; a value without a key logs an error and gives null.
 */
namespace Quorvane.Simulation.Config.Characters;

/// <summary>Converts between <see cref="CharacterEnum"/> values and hero keys.</summary>
public static class CharacterExtension
{
    private static readonly CharacterEnum[] Values = Enum.GetValues<CharacterEnum>();

    public static string? ToCharacterId(this CharacterEnum c) => c == CharacterEnum.Adc ? "adc" : ReportMissingId(c);

    /// <summary>
    /// None is skipped because asking for its id would log an error on each search. An unknown or
    /// null key matches nothing, and Find then returns the default, which is None.
    /// </summary>
    public static CharacterEnum ToCharacterEnum(this string? characterKey) =>
        Array.Find(Values, value => value != CharacterEnum.None && value.ToCharacterId() == characterKey);

    /// <summary>Any declared value, <see cref="CharacterEnum.None"/> included.</summary>
    public static CharacterEnum GetRandom() => Values[Chance.Range(0, Values.Length)];

    internal static string? ReportMissingId(Enum value)
    {
        EngineConsole.Error($"There's no character id for {value}");
        return null;
    }
}
