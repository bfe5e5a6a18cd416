/*
 * Provides plane arithmetic for points and directions. Angles, stepping and damping are lifted to
 * z = 0 and left to Vector3, so both types follow the same rules. The fields are mutable, but the
 * operators and helpers return new values, and only SmoothDamp writes to an argument.
 */
namespace Quorvane.Engine.Maths;

/// <summary>A point or direction on a plane. <c>==</c> is approximate; <see cref="Equals(Vector2)"/> is exact.</summary>
public struct Vector2(float x, float y) : IEquatable<Vector2>, IAuthoredValue<Vector2>
{
    public float X = x;
    public float Y = y;

    public static Vector2 Zero => default;
    public static Vector2 One => new(1f, 1f);
    public static Vector2 Up => new(0f, 1f);
    public static Vector2 Down => new(0f, -1f);
    public static Vector2 Left => new(-1f, 0f);
    public static Vector2 Right => new(1f, 0f);

    /// <summary>
    /// Enough for comparing lengths, and it saves the square root.
    /// </summary>
    public readonly float LengthSquared => X * X + Y * Y;
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The direction, or zero for a vector too short to have one.</summary>
    public readonly Vector2 Normalized => Length is > Scalar.Tolerance and var length ? this / length : Zero;

    /// <summary>The same point on the ground plane: (x, 0, y).</summary>
    public readonly Vector3 ToGround() => new(X, 0f, Y);

    public readonly Vector3 WithZ(float z) => new(X, Y, z);

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>
    /// The z component of the 3D cross product: positive when b lies counter-clockwise of a, as
    /// with Right and Up, which give 1. SignedAngle takes its sign from it.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));

    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Comparing squares leaves the square root to vectors that really need shortening.
    /// </summary>
    public static Vector2 ClampLength(Vector2 vector, float max) => vector.LengthSquared > max * max ? vector.Normalized * max : vector;

    /// <summary>
    /// Lands exactly on the target once it is within reach.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance) =>
        Vector3.MoveTowards(from.WithZ(0f), to.WithZ(0f), maxDistance).XY;

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.WithZ(0f), to.WithZ(0f));

    /// <summary>The angle between two directions in degrees, counter-clockwise positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) => Cross(from, to) < 0f ? -Angle(from, to) : Angle(from, to);

    /// <summary>
    /// The velocity is the spring's memory: the caller keeps it between frames and passes the same
    /// variable back each time.
    /// </summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float deltaTime)
    {
        var speed = velocity.WithZ(0f);
        var result = Vector3.SmoothDamp(current.WithZ(0f), target.WithZ(0f), ref speed, smoothTime, deltaTime);
        velocity = speed.XY;
        return result.XY;
    }

    public static Vector2 Read(ContentNode node)
    {
        var values = node.Numbers(2);
        return new Vector2(values[0], values[1]);
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);
    /// <summary>
    /// Multiplies component by component; use Dot for the scalar product.
    /// </summary>
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vector2 operator *(Vector2 a, float factor) => new(a.X * factor, a.Y * factor);
    public static Vector2 operator *(float factor, Vector2 a) => a * factor;
    /// <summary>
    /// A zero divisor gives infinities or NaN and does not throw.
    /// </summary>
    public static Vector2 operator /(Vector2 a, float divisor) => new(a.X / divisor, a.Y / divisor);
    /// <summary>
    /// Points less than 0.00001 apart are equal. This is not transitive: a can equal b and b equal
    /// c while a and c differ, so hashing cannot rest on it.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).LengthSquared < Scalar.Tolerance * Scalar.Tolerance;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    /// <summary>
    /// Collections use this exact form, which agrees with GetHashCode. It also finds NaN equal to
    /// NaN, which the operator does not.
    /// </summary>
    public readonly bool Equals(Vector2 other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);

    /// <summary>
    /// Follows the mutable fields, so a vector changed after its hash was taken no longer matches
    /// it.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    /// <summary>
    /// The invariant culture keeps the decimal point a point on every system.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
