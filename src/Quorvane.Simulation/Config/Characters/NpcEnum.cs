/*
 * Names the non-player characters in code; ToNpcId gives their keys.
 */
namespace Quorvane.Simulation.Config.Characters;

/// <summary>The non-player characters.</summary>
public enum NpcEnum
{
    MaleGuard,
    FemaleGuard,
    MaleUniqueGuard,
    FemaleUniqueGuard,
    Joey,
    RatMinion,
}
