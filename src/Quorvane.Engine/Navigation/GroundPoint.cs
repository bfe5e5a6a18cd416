namespace Quorvane.Engine.Navigation;

/// <summary>A ground position in double precision, which keeps the side tests of nearly parallel lines right.</summary>
internal readonly record struct GroundPoint(double X, double Z)
{
    public double Length => Math.Sqrt(Dot(this));

    public GroundPoint Normalized => this * (1 / Length);

    public GroundPoint TurnedLeft => new(-Z, X);

    public static GroundPoint operator +(GroundPoint a, GroundPoint b) => new(a.X + b.X, a.Z + b.Z);

    public static GroundPoint operator -(GroundPoint a, GroundPoint b) => new(a.X - b.X, a.Z - b.Z);

    public static GroundPoint operator *(GroundPoint a, double factor) => new(a.X * factor, a.Z * factor);

    public static GroundPoint Under(Vector3 point) => new(point.X, point.Z);

    public double Dot(GroundPoint other) => X * other.X + Z * other.Z;

    /// <summary>Positive when <paramref name="other"/> points to the left of this.</summary>
    public double Cross(GroundPoint other) => X * other.Z - Z * other.X;

    public Vector3 ToWorld() => new((float)X, 0, (float)Z);
}
