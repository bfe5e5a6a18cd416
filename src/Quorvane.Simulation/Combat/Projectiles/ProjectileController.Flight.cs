namespace Quorvane.Simulation.Combat.Projectiles;

public sealed partial class ProjectileController
{
    private const float DistEps = 0.01f;

    /// <summary>The launch speed as a multiple of the nominal speed.</summary>
    private const float Velocity = 1.8f;

    /// <summary>How much of the nominal speed is lost over the nominal flight time.</summary>
    private const float Acceleration = 0.5f;

    private float _speedPerTick;
    private int _ticksToDie;
    private Entity? _target;
    private Vector3 _lastPosition;

    private Vector3 Direction => ProjectileProperties.Dir.ToGround();

    /// <summary>Where a straight shot is at a tick; every end computes the same point.</summary>
    public Vector3 GetPosition(int tick)
    {
        var properties = ProjectileProperties;
        return properties.Origin + Travel(Direction, Math.Clamp(tick - properties.SpawnTick, 0, _ticksToDie));
    }

    /// <summary>Where the projectile moves to in this tick.</summary>
    public Vector3 GetCurrentPosition()
    {
        if (!ProjectileProperties.ShouldFollow)
            return GetPosition(Tick);

        var position = Transform.Position;
        var direction = _target.IsAlive() ? (_target.Transform.Position - position).Normalized : Direction;
        return position + Travel(direction, Math.Min(1, _ticksToDie));
    }

    /// <summary>Where this tick's move began.</summary>
    public Vector3 GetLastPosition() => ProjectileProperties.ShouldFollow ? _lastPosition : GetPosition(Tick - 1);

    public float CalculateTravelledDistancePercentage()
    {
        var properties = ProjectileProperties;
        var travelled = Vector3.Distance(properties.Origin, Transform.Position);
        return properties.MaxDistance <= 0f ? 0f : Scalar.Clamp01(travelled / properties.MaxDistance);
    }

    private Vector3 Travel(Vector3 direction, int ticks) =>
        ticks == 0 ? Vector3.Zero : direction * _speedPerTick * (Velocity * ticks - 0.5f * (Acceleration / _ticksToDie) * (ticks * ticks));

    private bool HasExceededRange()
    {
        var properties = ProjectileProperties;
        var reach = properties.MaxDistance - DistEps;
        return (Transform.Position - properties.Origin).LengthSquared >= reach * reach;
    }

    private bool HasLostTarget()
    {
        // A shot at a target standing exactly on the shooter has no direction, and would never leave its range.
        if (!ProjectileProperties.ShouldFollow)
            return ProjectileProperties.Dir == Vector2.Zero;

        return !_target.IsAlive()
            || _target.Get<HealthController>()?.IsDead() == true
            || (_target.Transform.Position - Transform.Position).LengthSquared < DistEps;
    }
}
