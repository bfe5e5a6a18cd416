namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>Swept tests of a moving circle's centre against obstacles grown by its radius. Each clips a displacement.</summary>
public static class PhysicsUtils
{
    /// <summary>How far short of a contact a body stops.</summary>
    public const double EpsilonDeflection = 0.001;

    /// <summary>A squared distance to the contact below this counts as touching.</summary>
    public const double EpsilonDeflectionProximity = 2e-06;

    public enum CollisionType
    {
        None = 0,
        Collided = 1,
        Deflected = 2,
    }

    public static CollisionType ResolveCollision(
        ref PhysicsVec velocity, bool deflectEnabled, CircleCollider dynamicObject, CircleCollider staticObject) =>
        ResolveCollisionPointCircle(
            ref velocity, deflectEnabled, dynamicObject.GetCenter(), staticObject.GetCenter(), dynamicObject.Radius + staticObject.Radius);

    public static CollisionType ResolveCollision(
        ref PhysicsVec velocity, bool deflectEnabled, CircleCollider dynamicObject, BoxCollider staticObject)
    {
        var from = staticObject.NormalizePoint(dynamicObject.GetCenter() - staticObject.GetCenter());
        var local = staticObject.NormalizePoint(velocity);
        var result = ResolveInBoxFrame(ref local, deflectEnabled, from, dynamicObject.Radius, staticObject);
        if (result != CollisionType.None)
            velocity = staticObject.UnormalizePoint(local);

        return result;
    }

    public static CollisionType ResolveCollisionPointCircle(
        ref PhysicsVec velocity, bool deflectEnabled, PhysicsVec from, PhysicsVec center, double radius)
    {
        var end = from + velocity;
        if (Misses(from.Y, end.Y, center.Y, radius) || Misses(from.X, end.X, center.X, radius))
            return CollisionType.None;

        var away = from - center;
        var b = 2 * PhysicsVec.Dot(away, velocity);
        if (!PhysicsMath.Baskara(velocity.SqrMagnitude, b, away.SqrMagnitude - radius * radius, out var near, out var far))
            return CollisionType.None;
        if (PhysicsMath.Compare(near, far) == 0)
            return CollisionType.None;

        if (PhysicsMath.CompareAbs(near, far) > 0)
            PhysicsMath.Swap(ref near, ref far);
        if (PhysicsMath.Compare(far, 0) < 0)
            return CollisionType.None;

        // Not capped at the step's end, or a very short step would seem to touch a distant circle.
        double contact = (float)Math.Max(near, 0);
        if (deflectEnabled && (velocity * contact).SqrMagnitude < EpsilonDeflectionProximity)
        {
            velocity = SlideAlongCircle(velocity, center - from);
            return CollisionType.Deflected;
        }

        velocity = StopShort(velocity, PhysicsMath.Clamp01(contact), velocity.Magnitude);
        return CollisionType.Collided;
    }

    public static CollisionType ResolveCollisionPointSegment(
        ref PhysicsVec velocity, bool deflectEnabled, PhysicsVec from, PhysicsVec seg1, PhysicsVec seg2)
    {
        var end = from + velocity;
        if (PhysicsMath.Compare(PhysicsMath.CrossProduct(seg1, seg2, end), 0) >= 0)
            return CollisionType.None;

        var edge = seg2 - seg1;
        if (!PhysicsMath.LineSegmentIntersection(from, end, seg1, seg2, out _, out var contact) && !IsSinking(velocity, from - seg1, edge))
            return CollisionType.None;

        // Touching is measured across the edge, like the margin. Along the path, a shallow push would neither touch nor advance.
        var across = velocity - velocity.Project(edge);
        if (deflectEnabled && (across * contact).SqrMagnitude < EpsilonDeflectionProximity)
        {
            velocity = SlideAlongEdge(velocity, edge, contact);
            return CollisionType.Deflected;
        }

        velocity = StopShort(velocity, contact, across.Magnitude);
        return CollisionType.Collided;
    }

    private static CollisionType ResolveInBoxFrame(
        ref PhysicsVec velocity, bool deflectEnabled, PhysicsVec from, double radius, BoxCollider box)
    {
        var corners = box.Vertices;
        var candidateCorners = 0;
        for (var id = BoxCollider.VertexSize - 1; id >= 0; id--)
        {
            var previous = (id + BoxCollider.VertexSize - 1) % BoxCollider.VertexSize;
            if (PhysicsMath.Compare(PhysicsMath.CrossProduct(corners[previous], corners[id], from), 0) <= 0)
                continue;

            box.GetExpandedSegmentByRadius(radius, previous, id, out var start, out var end);
            var result = ResolveCollisionPointSegment(ref velocity, deflectEnabled, from, start, end);
            if (result != CollisionType.None)
                return result;

            candidateCorners |= (1 << previous) | (1 << id);
        }

        return ResolveCorners(ref velocity, deflectEnabled, from, radius, corners, candidateCorners);
    }

    /// <summary>The earliest contact decides: on a thin box one path can meet two corners.</summary>
    private static CollisionType ResolveCorners(
        ref PhysicsVec velocity, bool deflectEnabled, PhysicsVec from, double radius, ReadOnlySpan<PhysicsVec> corners, int candidates)
    {
        var wanted = velocity;
        var outcome = CollisionType.None;
        for (var id = corners.Length - 1; id >= 0 && outcome != CollisionType.Deflected; id--)
        {
            if ((candidates & (1 << id)) == 0)
                continue;

            var clipped = wanted;
            var result = ResolveCollisionPointCircle(ref clipped, deflectEnabled, from, corners[id], radius);
            if (result == CollisionType.Deflected || clipped.SqrMagnitude < velocity.SqrMagnitude)
                (velocity, outcome) = (clipped, result);
        }

        return outcome;
    }

    /// <summary>Rounding can leave a centre a hair behind an edge. Moving further in, it counts as touching.</summary>
    private static bool IsSinking(PhysicsVec velocity, PhysicsVec fromEdgeStart, PhysicsVec edge) =>
        PhysicsVec.Cross(edge.Normalized, velocity) > PhysicsMath.EpsilonDouble &&
        PhysicsVec.Cross(edge.Normalized, fromEdgeStart) is >= 0 and < EpsilonDeflection &&
        PhysicsVec.Dot(edge, fromEdgeStart) / edge.SqrMagnitude is >= 0 and <= 1;

    private static bool Misses(double from, double end, double center, double radius) =>
        PhysicsMath.CompareMax(from, end, center - radius) <= 0 || PhysicsMath.CompareMin(from, end, center + radius) >= 0;

    /// <summary>Never reverses to regain the margin: the way back is untested, and could lead into and through a wall.</summary>
    private static PhysicsVec StopShort(PhysicsVec velocity, double contact, double approach) =>
        velocity * Math.Max(contact - EpsilonDeflection / approach, 0);

    /// <summary>The slide is twice as long as the push, so that walkers slip round towers briskly.</summary>
    private static PhysicsVec SlideAlongCircle(PhysicsVec velocity, PhysicsVec toCenter) =>
        velocity.IsCollinear(toCenter)
            ? PhysicsVec.Perpendicular(velocity)
            : (velocity - velocity.Project(toCenter)).Normalized * velocity.Magnitude * 2;

    private static PhysicsVec SlideAlongEdge(PhysicsVec velocity, PhysicsVec edge, double contact)
    {
        var length = velocity.Magnitude;
        if (velocity.IsPerpendicular(edge))
            return velocity * (contact - EpsilonDeflection / length) + PhysicsVec.Perpendicular(velocity);

        var along = velocity.Project(edge);
        var across = velocity - along;
        return across * (contact - EpsilonDeflection / across.Magnitude) + along.Normalized * length;
    }
}
