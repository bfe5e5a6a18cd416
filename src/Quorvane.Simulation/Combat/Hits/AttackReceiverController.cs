namespace Quorvane.Simulation.Combat.Hits;

/// <summary>Counts hits per attack so that knockback and stun apply once. It must come after the movement on its entity.</summary>
public sealed class AttackReceiverController : Component, IHit, IPooledPart
{
    private readonly Dictionary<int, int> _attacksIds = [];

    public void ResetState() => _attacksIds.Clear();

    public int QuantityOfAttacksReceived(int id) => _attacksIds.GetValueOrDefault(id);

    public bool AlreadyReceivedAttack(int id) => QuantityOfAttacksReceived(id) > 0;

    public void IncreaseAttackCounter(int id) => _attacksIds[id] = QuantityOfAttacksReceived(id) + 1;

    public void OnReceiveHit(HitData hit)
    {
        if (hit.HitId != HitData.Uncounted)
            IncreaseAttackCounter(hit.HitId);
    }
}
