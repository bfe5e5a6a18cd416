/*
 * Maps a region to its two-letter code; a value outside the four named regions gives an empty
 * string instead of throwing.
 */
namespace Quorvane.Simulation.Core.Modes;

/// <summary>Short codes of the server regions.</summary>
public static class ClusterTypeExtension
{
    public static string GetRegion(this ClusterType t) => t switch
    {
        ClusterType.SouthAmerica => "sa",
        ClusterType.NorthAmerica => "na",
        ClusterType.Europe => "eu",
        ClusterType.AsiaPacific => "ap",
        _ => "",
    };
}
