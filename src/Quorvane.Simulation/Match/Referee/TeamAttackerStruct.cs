/*
 * Captures a hero's attacker as plain values, so that the record keeps no reference to the entity
 * itself.
 */
namespace Quorvane.Simulation.Match.Referee;

/// <summary>Whoever last downed a hero of a team match.</summary>
public readonly record struct TeamAttackerStruct(
    uint NetId,
    string Name,
    string CharacterKey,
    ChangeHealthOrigin Weapon,
    int CharacterLevel = 0,
    int PlayerScore = 0,
    int CharacterScore = 0,
    bool IsBot = false,
    int Health = 0,
    int SkinId = 0,
    string Items = "")
{
    public string AnalyticsWeapon => Weapon.ToString();

    /// <summary>
    /// Fills as much as the attacker can tell: a hero with a profile gives all but SkinId and
    /// Items, while a live entity without one gives its net id, name and health.
    /// </summary>
    public static TeamAttackerStruct Describe(Entity? attacker, ChangeHealthOrigin weapon)
    {
        // No live attacker, null included, is recorded as the red zone with net id 0.
        if (!attacker.IsAlive())
            return new TeamAttackerStruct(0, "RedZone", "redzone", weapon);

        var netId = attacker.Get<NetworkIdentity>()?.NetId ?? 0;
        var health = attacker.Get<HealthController>()?.CurrentHealth ?? 0;
        if (attacker.Get<PlayerController>() is not { PlayerProfile: { } profile } hero)
            return new TeamAttackerStruct(netId, attacker.Name, "", weapon, Health: health);

        return new TeamAttackerStruct(
            netId, profile.Name, profile.CharacterKey, weapon,
            profile.CharacterLevel, profile.Score, profile.CharScore, hero.IsBot, health);
    }
}
