/*
 * Carries the list of winners, leaving each entry's layout to MatchFinishedWinnerStruct.
 */
namespace Quorvane.Simulation.Net.Reports;

/// <summary>Who won the match.</summary>
public record struct MatchFinishedStruct : IWireRecord<MatchFinishedStruct>
{
    private static readonly Codec<MatchFinishedWinnerStruct[]?> WinnersCodec = Wire.Array(Wire.Record<MatchFinishedWinnerStruct>());

    /// <summary>
    /// Equality compares the array by reference, so separately decoded copies with the same winners
    /// differ.
    /// </summary>
    public MatchFinishedWinnerStruct[]? Winners;

    public static MatchFinishedStruct Read(NetworkReader reader) => new()
    {
        Winners = WinnersCodec.Read(reader),
    };

    public readonly void Write(NetworkWriter writer)
    {
        WinnersCodec.Write(writer, Winners);
    }
}
