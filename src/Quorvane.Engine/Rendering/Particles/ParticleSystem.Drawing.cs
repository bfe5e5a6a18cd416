/*
 * Turns the living particles into one geometry, rebuilt in place each time a camera asks for it.
 * Vertices are written in world space, whichever space the particles are kept in, so the matrix
 * handed to the renderer is the identity. Each particle becomes either a flat quad, whose half
 * axes come from Axes, or a tumbled copy of the mesh. OnCreate sizes the buffers ahead when
 * MostAlive finds a small enough bound.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering.Particles;

public sealed partial class ParticleSystem
{
    private const string DefaultSprite = "fx-glow";
    private const int QuadVertices = 4;
    private const int QuadIndices = 6;
    private const float FadingShare = 1 / 3f;

    /// <summary>
    /// The most particles whose room is made when the system is created. A pooled effect that bursts a few particles, such as
    /// a creature's death, then draws its first burst mid-fight without growing its buffers a step at a time; one whose count
    /// its numbers do not bound (emitted by distance travelled) or bound only high (the default 200) grows as it draws.
    /// </summary>
    private const int MostParticlesSizedAhead = 16;

    private MeshGeometry? _geometry;

    public override Bounds Bounds
    {
        get
        {
            // The box starts as a point at the emitter, so with no particles it is empty but still
            // in the right place.
            var toWorld = ToWorld;
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            foreach (var particle in _particles)
                bounds = bounds.Including(new Bounds(toWorld.TransformPoint(particle.Position), Vector3.One * particle.Size));
            return bounds;
        }
    }

    /// <summary>
    /// World-space particles were already transformed at birth, and doing it again would move them
    /// twice.
    /// </summary>
    private Matrix4x4 ToWorld => WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    public override Matrix4x4 GetMatrix(Camera camera) => Matrix4x4.Identity;

    protected override void OnCreate()
    {
        if (MostAlive() is not { } most || most > MostParticlesSizedAhead)
            return;

        // A capacity below the current count throws, so the larger of the two is kept.
        _particles.Capacity = Math.Max(_particles.Capacity, most);
        var piece = Mesh?.Geometry;
        _geometry ??= new MeshGeometry { IsDynamic = true };
        // Ten pictures need 40 vertices and 60 indices; with a mesh, ten times its own counts.
        _geometry.Reserve(most * (piece?.Vertices.Length ?? QuadVertices), most * (piece?.Indices.Length ?? QuadIndices));
        // The picture is chosen again at each draw, as the material may change before it; this only makes its entry.
        if (Mesh is null)
            Properties.SetTexture(Material.TextureProperty, Sprite ?? Material?.Texture ?? Assets.Load<Sprite>(DefaultSprite));
    }

    /// <summary>The most particles alive at once that the authored numbers allow, where they bound it.</summary>
    private int? MostAlive()
    {
        // Distance travelled has no limit known here, and a loop without a duration bursts again
        // every frame, so neither gives a bound.
        if (RatePerUnit > 0 || (Loop && Duration <= 0))
            return null;

        // The range may be written in either order. A loop can have bursts of several runs alive
        // together: with Lifetime 1.5, Duration 1, Burst 4 and Rate 10 this gives 4 * 3 + 15 + 1 =
        // 28. A single run is counted as if no particle died before its end.
        var longest = MathF.Max(Lifetime.X, Lifetime.Y);
        var most = Loop
            ? Burst * ((int)MathF.Ceiling(longest / Duration) + 1) + (int)MathF.Ceiling(Rate * longest) + 1
            : Burst + (int)MathF.Ceiling(Rate * Duration) + 1;
        return Math.Min(most, MaxParticles);
    }

    /// <summary>
    /// Null tells the draw list to skip this system. The returned geometry is the same object each
    /// time, so its content holds only until the next call.
    /// </summary>
    public override MeshGeometry? GetGeometry(Camera camera)
    {
        if (_particles.Count == 0)
            return null;

        if (Mesh is null)
            Properties.SetTexture(Material.TextureProperty, Sprite ??= Material?.Texture ?? Assets.Load<Sprite>(DefaultSprite));

        _geometry ??= new MeshGeometry { IsDynamic = true };
        _geometry.Clear();
        var toWorld = ToWorld;
        // Only the x scale sizes the particles, without its sign so that a mirrored emitter does
        // not flip them; their places follow the whole matrix.
        var scale = MathF.Abs(Transform.WorldScale.X);
        var (right, up) = (camera.Transform.Right, camera.PictureUp);
        if (Facing == ParticleFacing.Ground)
        {
            // Only the emitter's turn about the upright axis is used, so the picture stays level
            // when the emitter tilts.
            var heading = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
            (right, up) = (heading * Vector3.Right, heading * Vector3.Forward);
        }

        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1);
            // Without a gradient the alpha stays 1 until a third of the life is left, then falls
            // evenly: at life 0.8 it is 0.2 / (1/3) = 0.6.
            var color = particle.Color * (ColorOverLife?.Evaluate(life) ?? new Color(1, 1, 1, Scalar.Clamp01((1 - life) / FadingShare)));
            var center = toWorld.TransformPoint(particle.Position);
            if (Mesh is null)
                AddPicture(_geometry, center, Axes(particle, toWorld, right, up, size), color);
            else
                AddMesh(_geometry, Mesh.Geometry, center, particle.Angle, size, color);
        }

        // This also sets the geometry's bounds and sub-mesh count; with a count of zero the draw
        // list would add nothing.
        _geometry.EndChunk();
        return _geometry;
    }

    /// <summary>
    /// The corners go lower left, upper left, upper right, lower right, which is clockwise when x
    /// points right and y up, as a front face must be.
    /// </summary>
    private static void AddPicture(MeshGeometry geometry, Vector3 center, (Vector3 X, Vector3 Y) half, Color color)
    {
        var first = geometry.AddVertex(new MeshVertex(center - half.X - half.Y, Vector3.Up, new Vector2(0, 0), color));
        geometry.AddVertex(new MeshVertex(center - half.X + half.Y, Vector3.Up, new Vector2(0, 1), color));
        geometry.AddVertex(new MeshVertex(center + half.X + half.Y, Vector3.Up, new Vector2(1, 1), color));
        geometry.AddVertex(new MeshVertex(center + half.X - half.Y, Vector3.Up, new Vector2(1, 0), color));
        geometry.AddQuad(first, first + 1, first + 2, first + 3);
    }

    private static void AddMesh(MeshGeometry geometry, MeshGeometry piece, Vector3 center, float angle, float size, Color color)
    {
        // The unequal turns about x and y make one angle look like a tumble: 100 degrees about x
        // goes with 70 about y.
        var tumble = Quaternion.Euler(angle, angle * 0.7f, 0);
        var first = geometry.Vertices.Length;
        foreach (var vertex in piece.Vertices)
        {
            geometry.AddVertex(vertex with
            {
                Position = center + tumble * vertex.Position * size,
                Normal = tumble * vertex.Normal,
                Color = vertex.Color * color,
            });
        }

        var indices = piece.Indices;
        // The mesh's indices count from its own first vertex, so they are shifted past the
        // vertices of the particles before it.
        for (var i = 0; i < indices.Length; i += 3)
            geometry.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    /// <summary>
    /// Gives half the picture's width and height as vectors, because AddPicture steps both ways
    /// from the centre.
    /// </summary>
    private (Vector3 X, Vector3 Y) Axes(in Particle particle, in Matrix4x4 toWorld, Vector3 right, Vector3 up, float size)
    {
        var angle = particle.Angle * Scalar.DegToRad;
        var length = size;
        if (Facing == ParticleFacing.Velocity)
        {
            var velocity = toWorld.TransformVector(particle.Velocity);
            // The flight is measured as seen in the picture's plane and replaces the particle's
            // own angle. At a seen speed of 10 and a Stretch of 0.05 the length grows by 0.5;
            // flight straight at the camera gives angle 0 and no stretch.
            var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            angle = MathF.Atan2(seen.Y, seen.X);
            length += seen.Length * Stretch;
        }

        var (sin, cos) = MathF.SinCos(angle);
        return ((right * cos + up * sin) * (length / 2), (up * cos - right * sin) * (size / 2));
    }
}
