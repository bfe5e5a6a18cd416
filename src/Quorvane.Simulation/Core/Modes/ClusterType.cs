/*
 * Numbers the server regions that region codes and room types depend on.
 */
namespace Quorvane.Simulation.Core.Modes;

/// <summary>A server region.</summary>
public enum ClusterType : byte
{
    SouthAmerica = 0,
    NorthAmerica = 1,
    Europe = 2,
    AsiaPacific = 3,
}
