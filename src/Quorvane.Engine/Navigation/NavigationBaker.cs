/*
 * Turns obstacle footprints into the ground where a walker's centre may stand. Bake grows each
 * footprint by the walker's radius, merges them, subtracts the result from its bounding box and
 * keeps the largest piece. Ring gives that piece's borders the direction that the outline and
 * corner searches rely on, while Triangulate cuts the same piece into the mesh's triangles.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Quorvane.Engine.Navigation;

/// <summary>Makes the navigation mesh of a place that its obstacles enclose.</summary>
public static class NavigationBaker
{
    /// <summary>
    /// Each chord spans 30 degrees, so its middle lies at cos 15° = 0.966 of the reach. For a
    /// radius of 0.5, Grow uses 0.5 / 0.966 = 0.518, which puts the middle back at 0.5.
    /// </summary>
    private const int SegmentsPerQuarterTurn = 3;

    /// <summary>Snapping to millimetres leaves no slivers or zero-length edges.</summary>
    private static readonly PrecisionModel Grid = new(1000);

    private static readonly GeometryFactory Shapes = new();

    /// <summary>Keeps the largest connected ground between the obstacles; pockets and what lies behind the walls are dropped.</summary>
    public static NavigationMesh Bake(IReadOnlyCollection<NavigationObstacle> obstacles, float walkerRadius)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(walkerRadius);
        var blocked = Shapes.BuildGeometry(obstacles.Select(obstacle => Grow(obstacle, walkerRadius))).Union();
        // The box ends where the grown obstacles end, so ground beyond them is never walkable.
        // Without obstacles the result is empty and the check below throws.
        var free = blocked.IsEmpty ? blocked : OverlayNG.Overlay(blocked.Envelope, blocked, OverlayNG.DIFFERENCE, Grid);
        var ground = PolygonExtracter.GetPolygons(free).Cast<Polygon>().MaxBy(polygon => polygon.Area);
        if (ground is null || ground.IsEmpty)
            throw new ArgumentException("The obstacles leave no ground to walk on.", nameof(obstacles));

        GroundPoint[][] rings = [Ring(ground.Shell, counterClockwise: true), .. ground.Holes.Select(hole => Ring(hole, false))];
        return new NavigationMesh(rings, Triangulate(ground));
    }

    private static Geometry Grow(NavigationObstacle obstacle, float walkerRadius)
    {
        var (halfWidth, halfDepth) = (obstacle.Size.X / 2, obstacle.Size.Y / 2);
        var placement = AffineTransformation.RotationInstance(double.DegreesToRadians(obstacle.Rotation))
            .Translate(obstacle.Center.X, obstacle.Center.Y);
        // The rectangle is centred on the origin, so it turns about its own middle before it is
        // moved into place. A circle's zero size makes it a mere point, which the buffer grows
        // into a polygon.
        var core = placement.Transform(Shapes.ToGeometry(new Envelope(-halfWidth, halfWidth, -halfDepth, halfDepth)));

        // Arcs are drawn as chords; the extra reach keeps those outside the true circle.
        var reach = (obstacle.Radius + walkerRadius) / Math.Cos(Math.PI / 4 / SegmentsPerQuarterTurn);
        return core.Buffer(reach, SegmentsPerQuarterTurn);
    }

    private static GroundPoint[] Ring(LinearRing ring, bool counterClockwise)
    {
        // A closed ring repeats its first point at the end; skipping one turns A, B, C, A into B,
        // C, A. The shell runs counter-clockwise and holes clockwise, which keeps the ground on
        // the left of both.
        var points = ring.Coordinates.Skip(1).Select(ToPoint);
        return [.. Orientation.IsCCW(ring.CoordinateSequence) == counterClockwise ? points : points.Reverse()];
    }

    private static NavigationTriangle[] Triangulate(Polygon ground) =>
    [
        .. PolygonExtracter.GetPolygons(ConstrainedDelaunayTriangulator.Triangulate(ground))
            .Select(triangle => Array.ConvertAll(triangle.Coordinates, corner => ToPoint(corner).ToWorld()))
            .Select(corners => new NavigationTriangle(corners[0], corners[1], corners[2])),
    ];

    private static GroundPoint ToPoint(Coordinate coordinate) => new(coordinate.X, coordinate.Y);
}
