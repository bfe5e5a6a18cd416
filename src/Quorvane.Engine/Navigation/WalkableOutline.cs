/*
 * Answers where a point lies relative to the walkable ground and whether a straight line crosses
 * its border, by going through all edges on each call. NearestInside supplies the ends of a path,
 * and IsClear decides which points see each other. Moving a point to the left of an edge moves it
 * into the ground, so the rings must keep their direction.
 */
namespace Quorvane.Engine.Navigation;

/// <summary>The edges around the walkable ground, each with that ground on its left.</summary>
internal sealed class WalkableOutline(IEnumerable<GroundPoint[]> rings)
{
    private const double Clearance = 0.001;
    private const double CornerMargin = 0.01;

    private readonly (GroundPoint Start, GroundPoint End)[] _edges =
        [.. rings.SelectMany(ring => ring.Select((start, i) => (start, ring[(i + 1) % ring.Length])))];

    public GroundPoint Nearest(GroundPoint point) => Contains(point) ? point : NearestOnEdge(point, 0, out _);

    /// <summary>The nearest point that is clearly inside, so that lines of sight from it are never in doubt.</summary>
    public GroundPoint NearestInside(GroundPoint point)
    {
        // A NaN point matches no edge, so along stays zero, its direction becomes NaN, and the
        // result is NaN for the caller to reject.
        var onEdge = NearestOnEdge(point, CornerMargin, out var along);
        return Contains(point) && (onEdge - point).Length > CornerMargin ? point : onEdge + along.Normalized.TurnedLeft * Clearance;
    }

    public bool IsClear(GroundPoint from, GroundPoint to)
    {
        var line = to - from;
        foreach (var (start, end) in _edges)
        {
            // The line and an edge cross when each has its ends on different sides of the other.
            // Only crossings are tested, so both points are expected to be inside the ground
            // already.
            if (line.Cross(start - from) > 0 == line.Cross(end - from) > 0)
                continue;

            var edge = end - start;
            if (edge.Cross(from - start) > 0 != edge.Cross(to - start) > 0)
                return false;
        }

        return true;
    }

    private bool Contains(GroundPoint point)
    {
        var inside = false;
        foreach (var (start, end) in _edges)
        {
            // Counts the edges to the right of the point; an odd count means inside. The strict
            // comparison counts a vertex shared by two edges once and skips level edges, which
            // would divide by zero.
            var spansHeight = start.Z > point.Z != end.Z > point.Z;
            if (spansHeight && point.X < start.X + (end.X - start.X) * (point.Z - start.Z) / (end.Z - start.Z))
                inside = !inside;
        }

        return inside;
    }

    private GroundPoint NearestOnEdge(GroundPoint point, double cornerMargin, out GroundPoint nearestEdge)
    {
        var nearest = point;
        var best = double.PositiveInfinity;
        nearestEdge = default;
        foreach (var (start, end) in _edges)
        {
            var edge = end - start;
            // The cap keeps the clamp's bounds in order: an edge 0.015 long would ask for 0.67 at
            // each end, and gets its midpoint instead.
            var margin = Math.Min(0.5, cornerMargin / edge.Length);
            var candidate = start + edge * Math.Clamp((point - start).Dot(edge) / edge.Dot(edge), margin, 1 - margin);
            var distance = (candidate - point).Length;
            if (distance < best)
                (best, nearest, nearestEdge) = (distance, candidate, edge);
        }

        return nearest;
    }
}
