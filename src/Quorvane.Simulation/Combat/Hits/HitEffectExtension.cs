/*
 * Looks up the entity behind a hit's network id and tests its components in a fixed order: tower,
 * nexus, hero, minion. The first match decides the visual, and an owner that is gone or matches
 * none of them gets the default.
 */
namespace Quorvane.Simulation.Combat.Hits;

/// <summary>Chooses a hit's visual from who dealt it.</summary>
public static class HitEffectExtension
{
    public static HitEffectType GetHitEffectTypeFromOwner(uint netId)
    {
        var owner = GameNetworkHelper.GetObjectFromNetIdValue(netId);
        if (!owner.IsAlive())
            return HitEffectType.Default;

        if (owner.TryGet<TowerController>(out _))
            return HitEffectType.Tower;

        if (owner.TryGet<NexusController>(out _))
            return HitEffectType.Nexus;

        if (owner.Get<PlayerController>() is { } hero)
            return OfHero(hero.CharacterKey);

        if (owner.Get<MinionController>() is { } minion)
            return minion.IsMelee ? HitEffectType.MinionMelee : HitEffectType.MinionRanged;

        return HitEffectType.Default;
    }

    /// <summary>
    /// The comparison is exact and case-sensitive, so "Tank" or a null key falls through to the
    /// default.
    /// </summary>
    private static HitEffectType OfHero(string? characterKey) => characterKey switch
    {
        "adc" => HitEffectType.PlayerAdc,
        "shaman" => HitEffectType.PlayerShaman,
        "tank" => HitEffectType.PlayerTank,
        "assassin" => HitEffectType.PlayerAssassin,
        _ => HitEffectType.Default,
    };
}
