/*
 * Turns a damage report into a heal on the server and a visual on the client, once small amounts,
 * dead or missing parties and structures have been filtered out.
 */
namespace Quorvane.Simulation.Combat.Perks.Effects;

/// <summary>Heals its hero by a share of the damage it deals to anything but structures.</summary>
public sealed class LifeStealControler : GameNetworkBehaviour, IAttacker
{
    private const int MinHealToActivate = 10;

    private HealthController? _healthController;

    public void OnCauseDamage(AttackerCauseDamageData data)
    {
        // The minimum is tested after rounding up: at a ratio of 0.25, 37 damage gives 9.25, thus
        // 10, and heals, while 36 gives 9 and does nothing.
        var amount = Scalar.CeilToInt(SkillTraitStoreParameters.LifeStealRatio * data.FinalDamage);
        var victim = data.ObjectReceivingDamage;
        if (amount < MinHealToActivate || !_healthController.IsAlive() || !victim.IsAlive() || IsStructure(victim))
            return;

        if (IsClient)
        {
            foreach (var view in victim.All<IEffect>())
                view.StartEffect(EffectType.VampireTeeth, 0, [Transform.Position]);
        }

        if (IsServer)
            _healthController.HealAmount(amount, ChangeHealthOrigin.HealLifeSteal, false);
    }

    protected override void AwakeCallback() => _healthController = Entity.Get<HealthController>();

    private static bool IsStructure(Entity entity) =>
        entity.Get<TowerController>() is not null || entity.Get<NexusController>() is not null;
}
