/*
 * Makes round shapes from a profile whose x is the distance from the axis and whose y is the
 * height. The public methods compose the profile, Turn sweeps it through arc degrees, and
 * ShapeSurface joins the rows. Two rows at the same place with different normals make a hard edge,
 * because the empty strip between them is dropped.
 */
namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>Primitives made by turning a profile about the y axis.</summary>
internal sealed class TurnedShapes(int segments, float arc)
{
    /// <summary>
    /// Steps for a quarter circle, in whole numbers: 20 segments give 23 / 5 = 4, and 6 give 1.
    /// </summary>
    private int QuarterSteps => Math.Max(1, (segments + 3) / 5);

    public ShapeSurface Sphere(Vector3 radii) => Turn(Bend(default, 1, -90, 90, Math.Max(2, segments * 5 / 9))).Stretch(radii);

    public ShapeSurface Dome(Vector3 radii) => Turn([.. Cap(0, 1, -1), .. Bend(default, 1, 0, 90, QuarterSteps + 1)]).Stretch(radii);

    public ShapeSurface Capsule(float radius, float height)
    {
        // The height includes both round ends: radius 0.5 and height 2 leave a reach of 0.5. A
        // height below the diameter gives a ball.
        var reach = MathF.Max(0, height / 2 - radius);
        return Turn([
            .. Bend(new Vector2(0, -reach), radius, -90, 0, QuarterSteps),
            .. Bend(new Vector2(0, reach), radius, 0, 90, QuarterSteps)]);
    }

    public ShapeSurface Cylinder(float bottom, float top, float height, float round)
    {
        round = MathF.Min(round, MathF.Min(height / 2, MathF.Max(bottom, top)));
        // The angle by which the side's normal tips up: 0 for a straight cylinder, 45 degrees for
        // a cone as high as its radius. With a round of 0 each bend falls into one point but still
        // turns the normal, which keeps the rim sharp.
        var slope = MathF.Atan2(bottom - top, height) / Scalar.DegToRad;
        var low = new Vector2(MathF.Max(0, bottom - round), round - height / 2);
        var high = new Vector2(MathF.Max(0, top - round), height / 2 - round);
        var steps = round > 0 && QuarterSteps > 2 ? 2 : 1;
        return Turn([
            new ProfilePoint(new Vector2(0, -height / 2), new Vector2(0, -1)),
            .. Bend(low, round, -90, slope, steps),
            .. Bend(high, round, slope, 90, steps),
            new ProfilePoint(new Vector2(0, height / 2), new Vector2(0, 1))]);
    }

    public ShapeSurface Torus(float radius, float tube) =>
        Turn(Bend(new Vector2(radius, 0), tube, -180, 180, Math.Clamp(segments * 2 / 5, 4, 8)));

    public ShapeSurface Lathe(List<Vector2> profile)
    {
        // The profile is half of an outline closed along the axis, whichever end it was written from.
        List<Vector2> closed = [new(0, profile[0].Y), .. profile, new(0, profile[^1].Y)];
        // This compares references: it relies on Anticlockwise returning the same list when the
        // direction is already right.
        if (Outlines.Anticlockwise(closed) != closed)
            profile = [.. Enumerable.Reverse(profile)];
        return Turn([.. Outlines.Normals(profile, closed: false).Select(point => new ProfilePoint(profile[point.Index], point.Normal))]);
    }

    public ShapeSurface Ring(float inner, float outer, float feather)
    {
        List<ProfilePoint> profile = [Level(inner, 1), Level(outer, 1)];
        // For a disc the inner faded row lies on the axis together with the opaque one, so the
        // strip between them is dropped and the middle stays opaque.
        if (feather > 0)
            profile = [Level(MathF.Max(0, inner - feather), 0), .. profile, Level(outer + feather, 0)];
        return Turn(profile).Change(vertex => vertex with { Uv = vertex.Position.XZ / (2 * outer) + new Vector2(0.5f, 0.5f) });
    }

    public ShapeSurface Blob(Vector2 radii) =>
        Turn([Level(0, 1), Level(0.5f, 0.85f), Level(0.8f, 0.25f), Level(1, 0)]).Stretch(new Vector3(radii.X, 1, radii.Y));

    private static ProfilePoint Level(float radius, float alpha) => new(new Vector2(radius, 0), new Vector2(0, 1), alpha);

    private static ProfilePoint[] Cap(float from, float to, float facing) =>
        [new(new Vector2(from, 0), new Vector2(0, facing)), new(new Vector2(to, 0), new Vector2(0, facing))];

    private static List<ProfilePoint> Bend(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(Scalar.Lerp(from, to, (float)step / steps) * Scalar.DegToRad);
            return new ProfilePoint(center + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        })];

    private ShapeSurface Turn(List<ProfilePoint> profile)
    {
        var surface = new ShapeSurface();
        // An open arc takes its share of the segments: 20 segments over 90 degrees give 5 steps.
        var steps = Math.Max(2, Scalar.CeilToInt(segments * arc / 360));
        for (var row = 0; row < profile.Count; row++)
        {
            var (point, normal, alpha) = profile[row];
            for (var step = 0; step <= steps; step++)
            {
                var share = (float)step / steps;
                // The sweep is centred on +z, so an open arc reaches equally far to both sides of
                // it.
                var (sin, cos) = MathF.SinCos((share - 0.5f) * arc * Scalar.DegToRad);
                surface.Add(
                    new Vector3(point.X * sin, point.Y, point.X * cos),
                    new Vector3(normal.X * sin, normal.Y, normal.X * cos),
                    new Vector2(share, row / (profile.Count - 1f)),
                    alpha);
            }
        }

        surface.Grid(0, steps + 1);
        return surface;
    }

    private readonly record struct ProfilePoint(Vector2 Point, Vector2 Normal, float Alpha = 1);
}
