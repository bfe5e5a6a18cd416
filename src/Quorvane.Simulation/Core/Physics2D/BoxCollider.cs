namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>A static, possibly rotated, rectangular obstacle.</summary>
public sealed class BoxCollider : Collider
{
    public const int VertexSize = 4;

    /// <summary>Outward normals of the edges that end at each corner.</summary>
    private static readonly PhysicsVec[] EdgeNormals = [PhysicsVec.Right, PhysicsVec.Up, PhysicsVec.Left, PhysicsVec.Down];

    private readonly PhysicsVec[] _vertices = new PhysicsVec[VertexSize];
    private readonly PhysicsVec[] _verticesRotated = new PhysicsVec[VertexSize];
    private bool _hasRotation;
    private double _rotationSin;
    private double _rotationCos;

    /// <summary>Width along x and depth along z.</summary>
    [Authored] public Vector2 Size { get; set; } = new(1, 1);

    /// <summary>Degrees, counter-clockwise seen from above.</summary>
    [Authored] public float Rotation { get; set; }

    /// <summary>The unrotated corners relative to the centre, counter-clockwise from (+x, +z).</summary>
    public ReadOnlySpan<PhysicsVec> Vertices => _vertices;

    /// <summary>The corners rotated and offset, relative to the position.</summary>
    public ReadOnlySpan<PhysicsVec> VerticesRotated => _verticesRotated;

    public override Vector3 ClosestPoint(Vector3 position) => throw new NotSupportedException("Only circles offer a closest point.");

    /// <summary>From world axes to the box's axes.</summary>
    public PhysicsVec NormalizePoint(PhysicsVec p) =>
        _hasRotation ? new PhysicsVec(p.X * _rotationCos + p.Y * _rotationSin, p.Y * _rotationCos - p.X * _rotationSin) : p;

    /// <summary>From the box's axes to world axes.</summary>
    public PhysicsVec UnormalizePoint(PhysicsVec p) =>
        _hasRotation ? new PhysicsVec(p.X * _rotationCos - p.Y * _rotationSin, p.X * _rotationSin + p.Y * _rotationCos) : p;

    /// <summary>The edge between two corners, pushed outward.</summary>
    public void GetExpandedSegmentByRadius(double radius, int prevId, int id, out PhysicsVec prevVertex, out PhysicsVec vertex)
    {
        var push = EdgeNormals[id] * radius;
        prevVertex = _vertices[prevId] + push;
        vertex = _vertices[id] + push;
    }

    protected override PhysicsVec AwakeInternal()
    {
        _hasRotation = MathF.Abs(Rotation) >= PhysicsMath.Epsilon;
        _rotationSin = PhysicsMath.Sin(Rotation);
        _rotationCos = PhysicsMath.Cos(Rotation);

        var half = (PhysicsVec)Size / 2;
        _vertices[0] = half;
        _vertices[1] = new PhysicsVec(-half.X, half.Y);
        _vertices[2] = -half;
        _vertices[3] = new PhysicsVec(half.X, -half.Y);

        var extent = half;
        for (var i = 0; i < VertexSize; i++)
        {
            var rotated = UnormalizePoint(_vertices[i]);
            _verticesRotated[i] = rotated + Offset;
            extent = PhysicsVec.Max(extent, rotated);
        }

        return extent * 2;
    }
}
