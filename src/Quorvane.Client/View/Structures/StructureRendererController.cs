namespace Quorvane.Client.View.Structures;

/// <summary>The view of a tower or a nexus.</summary>
public abstract class StructureRendererController<T> : UnitRendererController<T>, IAttackWatcher
    where T : StructureRenderer
{
    /// <summary>The ring shows while the local hero is within this many attack ranges.</summary>
    private const float WarningRanges = 2;

    public override void DestroyRenderer()
    {
        // The model is not pooled: it goes with the entity.
    }

    public override void UpdateLoop()
    {
        if (Model is { } model)
            model.SetRangeVisible(IsLocalHeroWithin(WarningRanges * model.AttackRange));
    }

    public override void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj)
    {
        Model?.OnTookDamage();
        RefreshHealthBar();
        Play(SoundType.GameplayTowerHit);
    }

    public void OnAutoAttackApplied() => Play(SoundType.GameplayTowerFire);

    protected void Collapse()
    {
        Model?.ShowDestroyAnim();
        Play(SoundType.GameplayTowerDestroy);
    }

    private bool IsLocalHeroWithin(float distance) =>
        LocalHero is { } hero && (hero.Transform.Position - Transform.Position).LengthSquared < distance * distance;
}
