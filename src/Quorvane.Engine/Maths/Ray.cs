/*
 * Normalizes the direction once, so GetPoint takes true distances; a direction too short to
 * normalize yields the origin.
 */
namespace Quorvane.Engine.Maths;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
