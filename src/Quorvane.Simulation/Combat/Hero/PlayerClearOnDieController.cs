namespace Quorvane.Simulation.Combat.Hero;

/// <summary>Switches a hero's bot brain and physics body off while it is grounded.</summary>
public sealed class PlayerClearOnDieController : Component, IHealth
{
    private Rigidbody? _rigidbody;
    private Collider? _collider;

    public void OnGround(Entity? attackerObject) => SetInPlay(false);

    public void OnRevive() => SetInPlay(true);

    protected override void OnStart()
    {
        _rigidbody = Entity.Get<Rigidbody>();
        _collider = Entity.Get<Collider>();
    }

    private void SetInPlay(bool inPlay)
    {
        // Looked up each time: a bot takes over a hero whose player has left.
        if (Entity.Get<PlayerBotController>() is { } brain)
            brain.Enabled = inPlay;

        if (_rigidbody.IsAlive())
            _rigidbody.Enabled = inPlay;

        if (_collider.IsAlive())
            _collider.Enabled = inPlay;
    }
}
