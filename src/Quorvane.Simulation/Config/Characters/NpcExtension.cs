/*
 * Maps each NpcEnum value to its key by a fixed table. A value without an arm, such as a newly
 * added member, logs an error and gives null.
 */
namespace Quorvane.Simulation.Config.Characters;

/// <summary>The keys of the non-player characters.</summary>
public static class NpcExtension
{
    public static string? ToNpcId(this NpcEnum c) => c switch
    {
        NpcEnum.MaleGuard => "guard",
        NpcEnum.FemaleGuard => "guardfemale",
        NpcEnum.MaleUniqueGuard => "guard_unique",
        NpcEnum.FemaleUniqueGuard => "guardfemale_unique",
        NpcEnum.Joey => "kangaroochild",
        NpcEnum.RatMinion => "ratminion",
        _ => CharacterExtension.ReportMissingId(c),
    };
}
