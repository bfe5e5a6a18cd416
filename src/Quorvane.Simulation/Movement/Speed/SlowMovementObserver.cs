namespace Quorvane.Simulation.Movement.Speed;

/// <summary>Makes a shooter's projectiles slow whatever they hit.</summary>
public sealed class SlowMovementObserver : Component, IProjectile
{
    /// <summary>The fraction of speed that a hit removes.</summary>
    [Authored] private float _slowSpeedPercentage = 0.3f;

    /// <summary>How long a hit slows.</summary>
    [Authored] private float _slowDurationInSeconds = 0.5f;

    public short SlowDurationInTicks => (short)(int)(_slowDurationInSeconds * GameConstants.TicksPerSecond);

    public void ServerOnHit(Entity playerThatOwnsProjectile, Entity otherPlayer, int projectileId)
    {
        if (!otherPlayer.IsAlive() || otherPlayer.Get<HealthController>() is { Invincible: true })
            return;

        otherPlayer.Get<SlowMovementApplier>()?.ScheduleSlow(_slowSpeedPercentage, SlowDurationInTicks);
    }
}
