namespace Quorvane.Simulation.Combat.Perks.Effects;

/// <summary>A perk that builds up while its hero stands still, in engine fixed steps, and vanishes with the first move.</summary>
public abstract class StandingStillPerk : GameBehaviour
{
    private MovementController? _movementController;
    private int _ticksStandingStill;

    /// <summary>The part of the damage that the bonus has reached so far, where <paramref name="maxRatio"/> is the full bonus.</summary>
    protected int Bonus(int damage, float maxRatio) =>
        (int)(maxRatio * ((float)_ticksStandingStill / SkillTraitStoreParameters.StillMaxTicks * damage));

    protected override void StartCallback() => _movementController = Entity.Get<MovementController>();

    protected override void OnFixedStep()
    {
        if (_movementController is { } movement)
            _ticksStandingStill = movement.IsMoving ? 0 : Math.Min(_ticksStandingStill + 1, SkillTraitStoreParameters.StillMaxTicks);
    }
}
