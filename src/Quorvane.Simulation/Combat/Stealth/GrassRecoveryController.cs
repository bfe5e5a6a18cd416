namespace Quorvane.Simulation.Combat.Stealth;

/// <summary>Roots a hero for a short rest, heals it and removes itself.</summary>
public sealed class GrassRecoveryController : GameBehaviour, IGameFixedUpdateObserver
{
    private GrassRecoveryProperties _grassRecoveryProperties;
    private HealthController? _healthController;

    public void Setup(MovementController movementController, HealthController healthController, GrassRecoveryProperties properties)
    {
        _healthController = healthController;
        _grassRecoveryProperties = properties;
        if (GameCore.IsServer)
            movementController.LockMovement(LockOrigin.GrassRecoverySpecial, properties.TicksDuration, properties.Tick);

        Enabled = true;
    }

    public void FixedUpdateLoop()
    {
        if (_healthController is null || Tick < _grassRecoveryProperties.Tick + _grassRecoveryProperties.TicksDuration)
            return;

        if (GameCore.IsServer && !_healthController.IsFullHp)
            _healthController.HealAmount(_grassRecoveryProperties.Heal, ChangeHealthOrigin.HealGrassRecovery);

        // Disabled too: destruction waits for the frame's end, and a further tick would heal again.
        Enabled = false;
        Destroy();
    }
}
