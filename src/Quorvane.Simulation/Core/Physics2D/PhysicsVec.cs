/*
 * Carries positions and displacements for the physics code in double precision, converting to and
 * from the engine's float vectors at the edges. Operators and static methods return new values,
 * while Set, Normalize and the instance Scale overwrite the vector they are called on. Two notions
 * of equality live side by side: the operators tolerate rounding, whereas Equals and GetHashCode
 * work on the exact components.
 */
using System.Globalization;

namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>A double-precision vector on the ground plane; <see cref="Y"/> holds world z.</summary>
public struct PhysicsVec(double x, double y) : IEquatable<PhysicsVec>
{
    public static readonly PhysicsVec Zero = new(0, 0);
    public static readonly PhysicsVec One = new(1, 1);
    public static readonly PhysicsVec Up = new(0, 1);
    public static readonly PhysicsVec Down = new(0, -1);
    public static readonly PhysicsVec Left = new(-1, 0);
    public static readonly PhysicsVec Right = new(1, 0);
    public static readonly PhysicsVec PositiveInfinity = new(double.PositiveInfinity, double.PositiveInfinity);
    public static readonly PhysicsVec NegativeInfinity = new(double.NegativeInfinity, double.NegativeInfinity);

    public double X = x;
    public double Y = y;

    public readonly double Magnitude => Math.Sqrt(SqrMagnitude);

    public readonly double SqrMagnitude => X * X + Y * Y;

    /// <summary>Zero when too short to have a direction.</summary>
    public readonly PhysicsVec Normalized => Magnitude is var length and > PhysicsMath.Epsilon ? this / length : Zero;

    public static implicit operator PhysicsVec(Vector2 v) => new(v.X, v.Y);

    /// <summary>
    /// Being implicit, this lets Rigidbody.AddForce add a Vector3 directly; the height is dropped.
    /// </summary>
    public static implicit operator PhysicsVec(Vector3 v) => new(v.X, v.Z);

    public static explicit operator Vector2(PhysicsVec v) => v.ToVector2();

    /// <summary>
    /// Explicit because it narrows to float; the height comes back as 0, not as what it was before.
    /// </summary>
    public static explicit operator Vector3(PhysicsVec v) => v.ToVector3();

    public static PhysicsVec operator +(PhysicsVec a, PhysicsVec b) => new(a.X + b.X, a.Y + b.Y);

    public static PhysicsVec operator -(PhysicsVec a, PhysicsVec b) => new(a.X - b.X, a.Y - b.Y);

    public static PhysicsVec operator -(PhysicsVec a) => new(-a.X, -a.Y);

    public static PhysicsVec operator *(PhysicsVec a, PhysicsVec b) => new(a.X * b.X, a.Y * b.Y);

    public static PhysicsVec operator *(PhysicsVec a, double d) => new(a.X * d, a.Y * d);

    public static PhysicsVec operator *(double d, PhysicsVec a) => a * d;

    public static PhysicsVec operator /(PhysicsVec a, PhysicsVec b) => new(a.X / b.X, a.Y / b.Y);

    public static PhysicsVec operator /(PhysicsVec a, double d) => new(a.X / d, a.Y / d);

    /// <summary>Approximate, unlike <see cref="Equals(PhysicsVec)"/>.</summary>
    public static bool operator ==(PhysicsVec a, PhysicsVec b) => (a - b).SqrMagnitude < 2 * PhysicsMath.EpsilonDouble;

    public static bool operator !=(PhysicsVec a, PhysicsVec b) => !(a == b);

    public static double Dot(PhysicsVec a, PhysicsVec b) => a.X * b.X + a.Y * b.Y;

    /// <summary>
    /// Positive when b lies counter-clockwise of a: (1,0) and (0,1) give 1. The sign tells on which
    /// side of an edge a point lies.
    /// </summary>
    public static double Cross(PhysicsVec a, PhysicsVec b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A quarter turn counter-clockwise.</summary>
    public static PhysicsVec Perpendicular(PhysicsVec direction) => new(-direction.Y, direction.X);

    /// <summary>
    /// The normal must have unit length. For (1,-1) and normal (0,1) the dot product is -1, which
    /// gives (1,1).
    /// </summary>
    public static PhysicsVec Reflect(PhysicsVec direction, PhysicsVec normal) => direction - 2 * Dot(direction, normal) * normal;

    public static double Distance(PhysicsVec a, PhysicsVec b) => (a - b).Magnitude;

    /// <summary>
    /// Comparing squares avoids a root for vectors already within the limit.
    /// </summary>
    public static PhysicsVec ClampMagnitude(PhysicsVec v, double maxLength) =>
        v.SqrMagnitude <= maxLength * maxLength ? v : v.Normalized * maxLength;

    /// <summary>Not clamped.</summary>
    public static PhysicsVec Lerp(PhysicsVec a, PhysicsVec b, double t) => a + (b - a) * t;

    public static PhysicsVec Scale(PhysicsVec a, PhysicsVec b) => a * b;

    public static PhysicsVec Min(PhysicsVec a, PhysicsVec b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));

    public static PhysicsVec Max(PhysicsVec a, PhysicsVec b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

    public void Set(double newX, double newY) => this = new PhysicsVec(newX, newY);

    public void Scale(PhysicsVec scale) => this *= scale;

    public void Normalize() => this = Normalized;

    /// <summary>
    /// The other vector need not be normalized, since its squared length is divided out: (3,4) onto
    /// (2,0) is (2,0) * 6 / 4 = (3,0). A zero vector there yields NaN.
    /// </summary>
    public readonly PhysicsVec Project(PhysicsVec other) => other * (Dot(other, this) / Dot(other, other));

    /// <summary>
    /// Opposite directions pass too, as does a zero vector. The cross product grows with both
    /// lengths, so the tolerance is not a fixed angle.
    /// </summary>
    public readonly bool IsCollinear(PhysicsVec other) => Math.Abs(Cross(this, other)) < PhysicsMath.Epsilon;

    public readonly bool IsPerpendicular(PhysicsVec other) => Math.Abs(Dot(this, other)) < PhysicsMath.Epsilon;

    public readonly Vector2 ToVector2() => new((float)X, (float)Y);

    public readonly Vector3 ToVector3() => new((float)X, 0, (float)Y);

    /// <summary>
    /// double.Equals treats NaN as equal to NaN, unlike the == operator on numbers.
    /// </summary>
    public readonly bool Equals(PhysicsVec other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is PhysicsVec other && Equals(other);

    /// <summary>
    /// Agrees with Equals only: vectors that == accepts as equal may hash differently.
    /// </summary>
    public override readonly int GetHashCode() => X.GetHashCode() ^ (Y.GetHashCode() << 2);

    public override readonly string ToString() => ToString("F1");

    public readonly string ToString(string format) =>
        $"({X.ToString(format, CultureInfo.InvariantCulture)}, {Y.ToString(format, CultureInfo.InvariantCulture)})";
}
