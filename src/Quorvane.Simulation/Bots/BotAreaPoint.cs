namespace Quorvane.Simulation.Bots;

/// <summary>Marks a round area of an arena for bots.</summary>
public sealed class BotAreaPoint : Component
{
    /// <summary>The area's radius on the ground.</summary>
    [Authored] private float _radius = 1f;

    public bool IsPointInside(Vector3 point) => (point - Transform.Position).XZ.LengthSquared < _radius * _radius;
}
