/*
 * Provides the spatial arithmetic that Vector2, Quaternion and the scalar spring build on. Helpers
 * treat vectors too short to have a direction as a case of their own instead of dividing by their
 * length. Slerp turns by means of Quaternion, which in turn uses Cross and Normalized from here.
 * SmoothDamp keeps its state in the caller's velocity.
 */
namespace Quorvane.Engine.Maths;

/// <summary>A point or direction in space. <c>==</c> is approximate; <see cref="Equals(Vector3)"/> is exact.</summary>
public struct Vector3(float x, float y, float z) : IEquatable<Vector3>, IAuthoredValue<Vector3>
{
    /// <summary>
    /// Keeps a smooth time of zero or less from dividing by zero or reversing the spring.
    /// </summary>
    private const float MinSmoothTime = 0.0001f;

    public float X = x;
    public float Y = y;
    public float Z = z;

    public static Vector3 Zero => default;
    public static Vector3 One => new(1f, 1f, 1f);
    public static Vector3 Up => new(0f, 1f, 0f);
    public static Vector3 Down => new(0f, -1f, 0f);
    public static Vector3 Left => new(-1f, 0f, 0f);
    public static Vector3 Right => new(1f, 0f, 0f);
    public static Vector3 Forward => new(0f, 0f, 1f);
    public static Vector3 Back => new(0f, 0f, -1f);

    public readonly float LengthSquared => X * X + Y * Y + Z * Z;
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The direction, or zero for a vector too short to have one.</summary>
    public readonly Vector3 Normalized => Length is > Scalar.Tolerance and var length ? this / length : Zero;

    public readonly Vector2 XY => new(X, Y);

    /// <summary>The point as seen from above.</summary>
    public readonly Vector2 XZ => new(X, Z);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>
    /// Swapping the arguments flips the sign. Right crossed with Up gives Forward.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));

    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static Vector3 ClampLength(Vector3 vector, float max) => vector.LengthSquared > max * max ? vector.Normalized * max : vector;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        var offset = to - from;
        var distance = offset.Length;
        // The zero test matters for a negative step, which moves away from the target and would
        // otherwise divide by zero when already there.
        return distance <= maxDistance || distance == 0f ? to : from + offset / distance * maxDistance;
    }

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared * to.LengthSquared);
        // Rounding can push the cosine slightly past 1, where Acos returns NaN, hence the clamp. A
        // zero vector counts as an angle of 0.
        return lengths == 0f ? 0f : MathF.Acos(Scalar.Clamp(Dot(from, to) / lengths, -1f, 1f)) * Scalar.RadToDeg;
    }

    /// <summary>
    /// Turns one direction towards another while blending their lengths; opposite ground directions turn about the vertical.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Scalar.Clamp01(t);
        var start = from.Normalized;
        var end = to.Normalized;
        // Without two distinct directions there is no axis to turn about, so only the straight
        // blend remains.
        if (start == Zero || end == Zero || start == end)
            return LerpUnclamped(from, to, t);

        var axis = Cross(start, end);
        // Equal directions have already left, so a vanishing cross product means opposite ones.
        // Removing from Up its part along start leaves an axis at right angles to start, which is
        // Up itself for a ground direction.
        if (axis.Normalized == Zero)
            axis = Up - start * start.Y;
        // Start is vertical, so nothing of Up was left.
        if (axis.Normalized == Zero)
            axis = Right;

        // Halfway from (1, 0, 0) to (0, 0, 3) the direction has turned 45° and the length is 2,
        // giving about (1.414, 0, 1.414).
        return Quaternion.AngleAxis(Angle(start, end) * t, axis) * start * Scalar.LerpUnclamped(from.Length, to.Length, t);
    }

    /// <summary>A critically damped spring that never passes its target.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        // A longer smooth time makes a softer spring.
        var stiffness = 2f / MathF.Max(MinSmoothTime, smoothTime);
        // This is the exact solution of the spring, not a step-by-step estimate, so apart from
        // rounding and the stop below, one long frame equals two short ones with the same target.
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - target;
        var drift = (velocity + offset * stiffness) * deltaTime;
        // From 0 towards 10 at rest, with smooth time 1 and a step of 0.5, offset and drift are
        // both -10 and decay is 0.368. That leaves -7.36, so the result is 2.64 and the velocity
        // 7.36.
        var remaining = (offset + drift) * decay;
        // A negative product means the remainder points to the other side of the target. Stopping
        // there with no velocity prevents a swing back.
        if (Dot(offset, remaining) < 0f)
        {
            velocity = Zero;
            return target;
        }

        // Drift must be computed from the old velocity, so this comes last.
        velocity = (velocity - drift * stiffness) * decay;
        return target + remaining;
    }

    public static Vector3 Read(ContentNode node)
    {
        var values = node.Numbers(3);
        return new Vector3(values[0], values[1], values[2]);
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vector3 operator *(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vector3 operator *(Vector3 a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor);
    public static Vector3 operator *(float factor, Vector3 a) => a * factor;
    public static Vector3 operator /(Vector3 a, float divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);
    /// <summary>
    /// Measures the distance between the two, so the tolerance does not grow with large
    /// coordinates.
    /// </summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).LengthSquared < Scalar.Tolerance * Scalar.Tolerance;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// Lets vectors pass straight into System.Numerics calls, as the matrix helpers do.
    /// </summary>
    public static implicit operator System.Numerics.Vector3(Vector3 a) => new(a.X, a.Y, a.Z);
    public static implicit operator Vector3(System.Numerics.Vector3 a) => new(a.X, a.Y, a.Z);

    /// <summary>
    /// Exact, to stay consistent with GetHashCode.
    /// </summary>
    public readonly bool Equals(Vector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);

    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###}, {Z:0.###})");
}
