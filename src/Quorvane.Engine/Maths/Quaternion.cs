/*
 * Represents rotations as quaternions and converts them from angles, axes and directions and back
 * to angles. Euler and LookRotation build unit rotations, and the product and the vector operator
 * assume unit length. In a product the right-hand rotation applies first. Interpolation and the
 * matrix conversion go through System.Numerics by way of the implicit conversions.
 */
using System.Numerics;

namespace Quorvane.Engine.Maths;

/// <summary>A rotation. Euler angles are in degrees and apply about z, then x, then y.</summary>
public readonly record struct Quaternion(float X, float Y, float Z, float W) : IAuthoredValue<Quaternion>
{
    private const float GimbalLockSine = 0.99999f;

    public static Quaternion Identity => new(0f, 0f, 0f, 1f);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get
        {
            var pitchSine = 2f * (W * X - Y * Z);
            // Near straight up or down, yaw and roll turn about the same line and cannot be told
            // apart, so the whole turn is reported as yaw. Euler(90, 30, 0) comes back as (90, 30,
            // 0).
            if (MathF.Abs(pitchSine) > GimbalLockSine)
                return new Vector3(pitchSine > 0f ? 90f : 270f, Degrees(2f * MathF.Atan2(Y, W)), 0f);

            var yaw = MathF.Atan2(2f * (W * Y + X * Z), 1f - 2f * (X * X + Y * Y));
            var roll = MathF.Atan2(2f * (W * Z + X * Y), 1f - 2f * (X * X + Z * Z));
            return new Vector3(Degrees(MathF.Asin(pitchSine)), Degrees(yaw), Degrees(roll));
        }
    }

    /// <summary>
    /// Negating the vector part inverts only a rotation of unit length.
    /// </summary>
    public Quaternion Inverse => new(-X, -Y, -Z, W);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.Up) * AngleAxis(x, Vector3.Right) * AngleAxis(z, Vector3.Forward);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var direction = axis.Normalized;
        // Normalized gives exactly zero for an axis that is too short, so a missing axis means no
        // turn.
        if (degrees == 0f || direction == Vector3.Zero)
            return Identity;

        // A quaternion holds half the angle, because it acts on a vector twice.
        var (sine, cosine) = MathF.SinCos(degrees * Scalar.DegToRad * 0.5f);
        return new Quaternion(direction.X * sine, direction.Y * sine, direction.Z * sine, cosine);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    /// <summary>The rotation that turns +z along <paramref name="forward"/>; the identity for a zero vector.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        if (z == Vector3.Zero)
            return Identity;

        var x = Vector3.Cross(up, z).Normalized;
        // The cross product vanishes when up is zero or parallel to forward. The part of +x at
        // right angles to forward then serves as the side axis, or -z if forward itself runs along
        // x.
        if (x == Vector3.Zero)
            x = MathF.Abs(z.X) < GimbalLockSine ? (Vector3.Right - z * z.X).Normalized : Vector3.Back;

        // Both inputs are perpendicular unit vectors, so this one needs no normalizing.
        var y = Vector3.Cross(z, x);
        // The rows are the images of the x, y and z axes, as System.Numerics multiplies row
        // vectors.
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return System.Numerics.Quaternion.CreateFromRotationMatrix(axes);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        System.Numerics.Quaternion.Slerp(from, to, Scalar.Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => System.Numerics.Quaternion.Lerp(from, to, Scalar.Clamp01(t));

    public static Quaternion Read(ContentNode node) => Euler(Vector3.Read(node));

    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.W * b.X + a.X * b.W + a.Y * b.Z - a.Z * b.Y,
        a.W * b.Y + a.Y * b.W + a.Z * b.X - a.X * b.Z,
        a.W * b.Z + a.Z * b.W + a.X * b.Y - a.Y * b.X,
        a.W * b.W - a.X * b.X - a.Y * b.Y - a.Z * b.Z);

    /// <summary>
    /// Gives the same result as rotation * vector * inverse for a unit rotation, with two cross
    /// products instead of two full products.
    /// </summary>
    public static Vector3 operator *(Quaternion rotation, Vector3 vector)
    {
        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z);
        var twice = Vector3.Cross(axis, vector) * 2f;
        return vector + twice * rotation.W + Vector3.Cross(axis, twice);
    }

    public static implicit operator System.Numerics.Quaternion(Quaternion a) => new(a.X, a.Y, a.Z, a.W);
    public static implicit operator Quaternion(System.Numerics.Quaternion a) => new(a.X, a.Y, a.Z, a.W);

    public override string ToString() => EulerAngles.ToString();

    /// <summary>
    /// Wraps negative angles, so -90 becomes 270. Rounding noise just below zero, such as -0.00005,
    /// becomes 0 rather than almost 360.
    /// </summary>
    private static float Degrees(float radians) => (radians * Scalar.RadToDeg % 360f) switch
    {
        < -1e-4f and var negative => negative + 360f,
        var degrees => MathF.Max(degrees, 0f),
    };
}
