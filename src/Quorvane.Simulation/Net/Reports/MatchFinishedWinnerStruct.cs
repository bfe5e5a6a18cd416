/*
 * Carries one winner's id, results and names, written and read in one fixed order; it travels as
 * an element of the array in MatchFinishedStruct.
 */
namespace Quorvane.Simulation.Net.Reports;

/// <summary>One winner of the match.</summary>
public record struct MatchFinishedWinnerStruct : IWireRecord<MatchFinishedWinnerStruct>
{
    public uint WinnerNetId;
    public int WinnerKills;
    public int WinnerCharLevel;
    public string? WinnerName;
    public string? WinnerCharacterKey;

    /// <summary>
    /// Derived from the key, not sent. The match is case-sensitive and anywhere in the key:
    /// "forest_guard" counts, "Guard" does not, and a null key gives false.
    /// </summary>
    public readonly bool IsGuard => WinnerCharacterKey?.Contains("guard", StringComparison.Ordinal) ?? false;

    public static MatchFinishedWinnerStruct Read(NetworkReader reader) => new()
    {
        WinnerNetId = reader.ReadUInt(),
        WinnerKills = reader.ReadInt(),
        WinnerCharLevel = reader.ReadInt(),
        WinnerName = reader.ReadText(),
        WinnerCharacterKey = reader.ReadText(),
    };

    public readonly void Write(NetworkWriter writer)
    {
        writer.WriteUInt(WinnerNetId);
        writer.WriteInt(WinnerKills);
        writer.WriteInt(WinnerCharLevel);
        writer.WriteText(WinnerName);
        writer.WriteText(WinnerCharacterKey);
    }
}
