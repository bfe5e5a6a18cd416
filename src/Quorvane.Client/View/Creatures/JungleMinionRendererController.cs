namespace Quorvane.Client.View.Creatures;

/// <summary>The view of a jungle monster.</summary>
public sealed class JungleMinionRendererController : CreatureRendererController<JungleMinionRenderer>, IEffect
{
    public override void OnReceiveHit(HitData hit)
    {
        if (hit.HitEffectType != HitEffectType.PlayerAdc)
            base.OnReceiveHit(hit);
    }

    public void StartEffect(EffectType type, float durationInSeconds, object[] args) => Model?.StartEffect(type);

    public void StopEffect(EffectType type)
    {
        // The only effect that a monster shows runs out by itself.
    }

    protected override JungleMinionRenderer? BorrowModel(MinionType type) => Factory.CreateJungleMinionRenderer<JungleMinionRenderer>(type);

    protected override void ReturnModel(MinionType type, JungleMinionRenderer model) => Factory.DestroyJungleMinionRenderer(type, model);
}
