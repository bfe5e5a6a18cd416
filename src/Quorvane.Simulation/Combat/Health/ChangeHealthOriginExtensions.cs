/*
 * Sorts health changes into families and picks out special cases. GetChangeHealthType works by
 * numeric range, while the other two methods test for named origins.
 */
namespace Quorvane.Simulation.Combat.Health;

/// <summary>Classifies the reasons of health changes.</summary>
public static class ChangeHealthOriginExtensions
{
    /// <summary>
    /// The arms are tried from the top, so Damage gets only values above HealMax, and a new
    /// origin's number decides its family.
    /// </summary>
    public static ChangeHealthType GetChangeHealthType(this ChangeHealthOrigin origin) => origin switch
    {
        ChangeHealthOrigin.Unknown => ChangeHealthType.Unknown,
        <= ChangeHealthOrigin.HealMax => ChangeHealthType.Heal,
        <= ChangeHealthOrigin.DamageMax => ChangeHealthType.Damage,
        _ => ChangeHealthType.Unknown,
    };

    public static bool ShouldTriggerHealEffect(this ChangeHealthOrigin origin) =>
        origin is not (ChangeHealthOrigin.Unknown or ChangeHealthOrigin.HealAutoPassive or ChangeHealthOrigin.HealItemKillBoost);

    public static bool IsHealConsumable(this ChangeHealthOrigin origin) =>
        origin is ChangeHealthOrigin.HealConsumable or ChangeHealthOrigin.HealUseKitBeforeDie;
}
