namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>Builds the painted surface of one primitive.</summary>
internal static class ShapeBuilder
{
    private const float MottleFrequency = 0.35f;
    private const float FinestCoarseEdge = 0.045f;
    private const float FinestLightEdge = 0.1f;
    private const int MottledPlaneCells = 32;
    private const int MinSegments = 6;
    private const int MinSmallSegments = 4;
    private const float SmallRadius = 0.08f;
    private const int MaxSegments = 48;
    private const int TubeSegments = 10;

    /// <summary>The share of its segments that a shape keeps in the light geometry.</summary>
    private const float LightShare = 0.5f;

    public static ShapeSurface Build(MeshShape shape, ShapeLook look)
    {
        var surface = Primitive(shape, look);
        if (surface.Vertices.Count == 0)
            return surface;

        var bottom = surface.Vertices.Min(vertex => vertex.Position.Y);
        var top = surface.Vertices.Max(vertex => vertex.Position.Y);
        return surface.Change(vertex =>
        {
            var height = top > bottom ? Scalar.InverseLerp(bottom, top, vertex.Position.Y) : 1;
            var blend = top > bottom ? height : Mottle(vertex.Position);
            var width = shape.Cylinder is null ? Scalar.Lerp(1, shape.Taper, height) : 1;
            return vertex with
            {
                Position = vertex.Position * new Vector3(width, 1, width),
                Color = vertex.Color * Color.Lerp(look.Shade ?? look.Color, look.Color, blend),
                Surface = new Vector4(look.Surface.X, look.Surface.Y, look.Surface.Z, look.Surface.W * height),
            };
        });
    }

    /// <summary>A dented copy. Vertices that share a position move together, so no seam opens.</summary>
    public static ShapeSurface Dented(ShapeSurface surface, float depth, Random random)
    {
        var isLevel = surface.Vertices.TrueForAll(vertex => vertex.Position.Y == 0);
        var dents = new Dictionary<(int, int, int), Vector3>();
        var dented = new ShapeSurface();
        dented.Indices.AddRange(surface.Indices);
        foreach (var vertex in surface.Vertices)
        {
            var grid = vertex.Position * 1000;
            var key = (Scalar.RoundToInt(grid.X), Scalar.RoundToInt(grid.Y), Scalar.RoundToInt(grid.Z));
            if (!dents.TryGetValue(key, out var dent))
                dents[key] = dent = new Vector3(Signed(), isLevel ? 0 : Signed(), Signed());
            dented.Vertices.Add(vertex with { Position = vertex.Position + dent * depth });
        }

        return dented;

        float Signed() => random.NextSingle() * 2 - 1;
    }

    private static ShapeSurface Primitive(MeshShape shape, ShapeLook look) => shape switch
    {
        { Box: { } size } => SolidShapes.Box(size, shape.Round < (look.IsLight ? FinestLightEdge : look.IsCoarse ? FinestCoarseEdge : 0) ? 0 : shape.Round),
        { Sphere: { } radii } => Turned(shape, look, radii.Length / 1.7f, Largest(radii)).Sphere(radii),
        { Dome: { } radii } => Turned(shape, look, radii.Length / 1.7f, Largest(radii)).Dome(radii),
        { Capsule: { } size } => Turned(shape, look, size.X).Capsule(size.X, size.Y),
        { Cylinder: { } size } => Turned(shape, look, size.X).Cylinder(size.X, size.X * shape.Taper, size.Y, shape.Round),
        { Cone: { } size } => Turned(shape, look, size.X).Cylinder(size.X, 0, size.Y, shape.Round),
        { Torus: { } radii } => Turned(shape, look, radii.X).Torus(radii.X, radii.Y),
        { Lathe: { } profile } =>
            Turned(shape, look, profile.Max(point => point.X)).Lathe(Outlines.Smoothed(profile, Smoothing(shape, look), false, Vector2.Lerp)),
        { Disc: { } radius } => Turned(shape, look, radius * 4, radius).Ring(0, radius, shape.Feather),
        { Ring: { } radii } => Turned(shape, look, radii.Y * 8, radii.Y).Ring(radii.X, radii.Y, shape.Feather),
        { Blob: { } radii } => Turned(shape, look, 0.3f).Blob(radii),
        { Extrude: { } outline } =>
            SolidShapes.Extrusion(Outlines.Smoothed(outline, Smoothing(shape, look), true, Vector2.Lerp), shape.Depth, shape.Round),
        { Tube: { } path } => SolidShapes.Tube(
            Outlines.Smoothed(path, Smoothing(shape, look), false, Vector4.Lerp),
            Lighter(look.Detail ?? (look.IsCoarse ? MinSegments : TubeSegments), look, Least(path.Max(point => point.W)))),
        { Strip: { } path } => FlatShapes.Strip(Outlines.Smoothed(path, shape.Smooth, false, Vector3.Lerp), shape.Feather),
        { Plane: { } size } => FlatShapes.Plane(size, Lighter(look.Detail ?? (look.Shade is null ? 1 : MottledPlaneCells), look, MinSegments)),
        { Quad: { } size } => FlatShapes.Quad(size),
        _ => throw new InvalidDataException("The shape names no primitive."),
    };

    // Small things get fewer segments, so that an eye costs less than a head. The size, if given, is what decides a small one's least.
    private static TurnedShapes Turned(MeshShape shape, ShapeLook look, float radius, float? size = null)
    {
        var root = MathF.Sqrt(MathF.Abs(radius));
        var segments = 2 * Scalar.RoundToInt(look.IsCoarse && !look.Flat ? 1 + 7 * root : 3 + 9 * root);
        return new TurnedShapes(Lighter(look.Detail ?? Math.Clamp(segments, MinSegments, MaxSegments), look, Least(size ?? radius), isTurned: true), shape.Arc);
    }

    // A shape written with fewer segments than the least keeps them, so that a hexagonal stone stays one. A small one may go down
    // to a square, which is all that a petal or a stud a few pixels across shows.
    private static int Lighter(int segments, ShapeLook look, int least, bool isTurned = false) =>
        look.IsLight ? Math.Max(Math.Min(segments, least), Share(segments, isTurned)) : segments;

    // A turned shape whose count is a multiple of four keeps one, so that a ball keeps its full width both ways; an even count stays
    // even, so that both sides of a shape match.
    private static int Share(int segments, bool isTurned) =>
        isTurned && segments % 4 == 0 ? 4 * (int)(segments * LightShare / 4)
        : segments % 2 == 0 ? 2 * Scalar.RoundToInt(segments * LightShare / 2)
        : Scalar.RoundToInt(segments * LightShare);

    private static int Least(float radius) => MathF.Abs(radius) < SmallRadius ? MinSmallSegments : MinSegments;

    private static float Largest(Vector3 radii) => MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));

    private static int Smoothing(MeshShape shape, ShapeLook look) => look.IsLight ? Math.Max(0, shape.Smooth - 1) : shape.Smooth;

    private static float Mottle(Vector3 position)
    {
        var point = position.XZ * MottleFrequency + new Vector2(100, 100);
        return Scalar.Clamp01(1.2f * Noise.Sample(point.X, point.Y) + 0.5f * Noise.Sample(point.X * 2.7f, point.Y * 2.7f) - 0.35f);
    }
}
