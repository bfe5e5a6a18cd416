namespace Quorvane.Simulation.Combat.Visibility.Checkers;

/// <summary>Senses wounded heroes nearby through their concealment.</summary>
public sealed class SharkVisibilityChecker : VisibilityChecker
{
    /// <summary>Heroes with at most this much health are sensed.</summary>
    [Authored] private float _enemyHealth;

    /// <summary>How far the sense reaches.</summary>
    [Authored] private float _visibilityRadius;

    /// <summary>The kinds of concealment it pierces.</summary>
    [Authored] private List<VisibilityType> _overrideTypes = [];

    public override VisibilityStatus? CanSee(VisibilityController other, out VisibilitySpecial special)
    {
        foreach (var type in _overrideTypes)
        {
            if (other.HasType(type) && IsWoundedHero(other) && IsWithin(other, _visibilityRadius))
            {
                special = VisibilitySpecial.Shark;
                return VisibilityStatus.Visible;
            }
        }

        return NoOpinion(out special);
    }

    private bool IsWoundedHero(VisibilityController other) =>
        other.PlayerController.IsAlive() && other.HealthController.IsAlive() && other.HealthController.CurrentHealth <= _enemyHealth;
}
