/*
 * Finds short routes by A* over the corners where the outline turns right, away from the ground on
 * its left. The constructor links the corners that see each other, once. Search tries the straight
 * line first, then queues the corners visible from the start and follows links until one sees the
 * goal. The queue, the trail stack and each corner's Cost, Settled and Previous are scratch state
 * shared by all searches, so two searches on one graph must not overlap.
 */
namespace Quorvane.Engine.Navigation;

/// <summary>Shortest paths bend only at corners that jut into the walkable ground; this links those that see each other.</summary>
internal sealed class CornerGraph
{
    private const double StandOff = 0.005;
    private const double Straight = 1e-9;

    private readonly WalkableOutline _outline;
    private readonly Corner[] _corners;
    private readonly PriorityQueue<Corner, double> _open = new();
    private readonly Stack<Corner> _trail = new();

    public CornerGraph(IEnumerable<GroundPoint[]> rings, WalkableOutline outline)
    {
        _outline = outline;
        _corners = [.. rings.SelectMany(JuttingCorners)];
        for (var i = 0; i < _corners.Length; i++)
        {
            // Pairing a corner with the earlier ones tests each pair once and no corner against
            // itself.
            foreach (var other in _corners.AsSpan(0, i))
                LinkIfUseful(_corners[i], other);
        }
    }

    /// <summary>A* from start to goal. When the goal cannot be reached the path ends as near to it as it can.</summary>
    public void Search(GroundPoint start, GroundPoint goal, NavigationPath path)
    {
        path.Add(start);
        if (_outline.IsClear(start, goal))
        {
            path.Add(goal);
            return;
        }

        Begin(start, goal);
        Corner? nearest = null;
        while (_open.TryDequeue(out var corner, out _))
        {
            // The queue cannot lower a priority, so a corner reached again by a shorter way is
            // queued twice; its later, costlier entry is dropped here.
            if (corner.Settled)
                continue;

            corner.Settled = true;
            // With the goal in sight, the straight-line estimate this corner was queued with is
            // its true remaining distance, and nothing still queued promises a shorter total.
            if (_outline.IsClear(corner.Position, goal))
            {
                AddTrail(corner, path);
                path.Add(goal);
                return;
            }

            // Until a corner beats the start's own distance to the goal, nearest stays null and
            // the path would hold the start alone.
            if ((corner.Position - goal).Length < ((nearest?.Position ?? start) - goal).Length)
                nearest = corner;

            foreach (var next in corner.Links)
                Reach(next, corner, corner.Cost + (next.Position - corner.Position).Length, goal);
        }

        AddTrail(nearest, path);
    }

    private static IEnumerable<Corner> JuttingCorners(GroundPoint[] ring)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            var arriving = (ring[i] - ring[(i + ring.Length - 1) % ring.Length]).Normalized;
            var leaving = (ring[(i + 1) % ring.Length] - ring[i]).Normalized;
            // The cross product of two unit directions is the sine of the turn, negative to the
            // right. Arriving (1, 0) and leaving (0, -1) give -1, a jutting corner; a left turn or
            // a straight run is skipped.
            if (arriving.Cross(leaving) < -Straight)
                yield return new Corner(ring[i], arriving, leaving);
        }
    }

    private void LinkIfUseful(Corner a, Corner b)
    {
        if (!a.IsRoundedFrom(b.Vertex) || !b.IsRoundedFrom(a.Vertex) || !_outline.IsClear(a.Position, b.Position))
            return;

        a.Links.Add(b);
        b.Links.Add(a);
    }

    private void Begin(GroundPoint start, GroundPoint goal)
    {
        // A search that found its goal leaves entries behind. Previous needs no reset, because
        // Reach sets it before a trail can read it.
        _open.Clear();
        foreach (var corner in _corners)
        {
            corner.Cost = double.PositiveInfinity;
            corner.Settled = false;
            if (corner.IsRoundedFrom(start) && _outline.IsClear(start, corner.Position))
                Reach(corner, null, (corner.Position - start).Length, goal);
        }
    }

    private void Reach(Corner corner, Corner? from, double cost, GroundPoint goal)
    {
        if (cost >= corner.Cost)
            return;

        corner.Cost = cost;
        corner.Previous = from;
        _open.Enqueue(corner, cost + (goal - corner.Position).Length);
    }

    private void AddTrail(Corner? last, NavigationPath path)
    {
        // Previous leads from the goal's end back to the start, so the stack turns the order
        // round.
        for (var corner = last; corner is not null; corner = corner.Previous)
            _trail.Push(corner);

        while (_trail.TryPop(out var corner))
            path.Add(corner.Position);
    }

    private sealed class Corner(GroundPoint vertex, GroundPoint arriving, GroundPoint leaving)
    {
        public GroundPoint Vertex { get; } = vertex;

        /// <summary>A hair off the outline, so that lines of sight from it do not touch its own edges.</summary>
        public GroundPoint Position { get; } = vertex + (arriving + leaving).Normalized.TurnedLeft * StandOff;

        public List<Corner> Links { get; } = [];

        public double Cost { get; set; }

        public bool Settled { get; set; }

        public Corner? Previous { get; set; }

        /// <summary>A line from the point grazes this corner instead of running into the obstacle behind it.</summary>
        public bool IsRoundedFrom(GroundPoint point) => arriving.Cross(point - Vertex) * leaving.Cross(point - Vertex) <= StandOff;
    }
}
