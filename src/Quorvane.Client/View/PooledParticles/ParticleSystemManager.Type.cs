/*
 * Keys the pools and their templates. The manager builds a pool for every value when it is
 * created, so a new value needs a template in the config, or GetPrefab throws. Values are numbered
 * by position, so inserting one renumbers those after it.
 */
namespace Quorvane.Client.View.PooledParticles;

public sealed partial class ParticleSystemManager
{
    /// <summary>The kinds of pooled effect.</summary>
    public enum Type
    {
        HealingPlusSign,
        MeleeDash,
        Flames,
        WaterSplash,
        JungleShoes,
        AdrenalineShot,
        FireRepellent,
        Dash,
        SlowHit,
        Snorkel,
        FreezeEffect,
        WaterRipple,
        NitroMeleeProjectile,
        Death,
        Dizzy,
        HealingBond,
        ThrustScorch,
        SpearTrail,
        WakeUpCoffee,
        UniqueSpearTrail,
        AirKnockback,
        InflatableMuscles,
        AutoHeal,
        FlyDiveCharging,
        FlyDiveHit,
        FlyDiveLanding,
        DeathSmall,
        DoctorsCoat,
        DoctorsCoatEnemy,
        ClownNose,
    }
}
