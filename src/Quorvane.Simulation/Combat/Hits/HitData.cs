namespace Quorvane.Simulation.Combat.Hits;

/// <summary>One hit, as handed to the components of the entity it struck. It never leaves the process.</summary>
public struct HitData
{
    /// <summary>The <see cref="HitId"/> of hits that are not counted per attack, and so always knock back.</summary>
    public const int Uncounted = -1;

    public uint AttackerId;
    public int HitId;
    public int Damage;
    public float KnockBackForce;
    public Vector3 Direction;
    public Vector3 HitPoint;
    public float TravelledDistancePercentage;
    public int StunDurationMs;
    public bool HasSlow;
    public SkillCategory Category;
    public SkillSubCategory SubCategory;
    public HitEffectType HitEffectType;

    public void Set(
        uint attackerId, int hitId, int damage, float knockBackForce, Vector3 direction, Vector3 hitPoint,
        float travelledDistancePercentage, SkillCategory category, SkillSubCategory subCategory, bool hasSlow, int stunDurationMs,
        HitEffectType hitEffectType)
    {
        AttackerId = attackerId;
        HitId = hitId;
        Damage = damage;
        KnockBackForce = knockBackForce;
        Direction = direction;
        HitPoint = hitPoint;
        TravelledDistancePercentage = travelledDistancePercentage;
        Category = category;
        SubCategory = subCategory;
        HasSlow = hasSlow;
        StunDurationMs = stunDurationMs;
        HitEffectType = hitEffectType;
    }

    /// <summary>Hands a copy to every <see cref="IHit"/> component of <paramref name="target"/>, in component order.</summary>
    public readonly void DeliverTo(Entity target)
    {
        foreach (var receiver in target.All<IHit>())
            receiver.OnReceiveHit(this);
    }
}
