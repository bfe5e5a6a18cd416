namespace Quorvane.Simulation.Combat.Projectiles;

/// <summary>Hears what becomes of projectiles. Implement only the notifications you need.</summary>
public interface IProjectile
{
    /// <summary>On the projectile: this client predicts that the flight has ended.</summary>
    void OnClientHitTarget(bool exceedMaxLimit) { }

    /// <summary>On the projectile: the server confirmed a hit.</summary>
    void OnServerHitTarget(Vector3 position, uint hitNetId) { }

    /// <summary>On the projectile: the server ended the flight.</summary>
    void OnServerMissedTarget() { }

    /// <summary>On the shooter, on the server: one of its projectiles hit.</summary>
    void ServerOnHit(Entity shooter, Entity hit, int projectileId) { }
}
