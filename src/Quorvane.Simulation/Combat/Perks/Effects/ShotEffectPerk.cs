namespace Quorvane.Simulation.Combat.Perks.Effects;

/// <summary>A perk that does something to whatever its hero's shots hit, unless that is invincible.</summary>
public abstract class ShotEffectPerk : GameBehaviour, IProjectile
{
    private PlayerController? _playerController;

    public void ServerOnHit(Entity shooter, Entity hit, int projectileId)
    {
        if (_playerController is { IsServer: true } && hit.IsAlive() && hit.Get<HealthController>() is not { Invincible: true })
            Afflict(hit);
    }

    protected abstract void Afflict(Entity victim);

    protected override void StartCallback() => _playerController = Entity.Get<PlayerController>();
}
