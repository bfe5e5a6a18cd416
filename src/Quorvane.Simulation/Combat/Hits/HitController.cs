namespace Quorvane.Simulation.Combat.Hits;

/// <summary>Finds the enemies that a circle, or a circle swept from an earlier point, touches as its attacker saw them.</summary>
public sealed class HitController : GameBehaviour
{
    // A dedicated server makes one of these components for every shot, so the buffers are shared or grow on demand.
    private static readonly Collider[] Nearby = new Collider[GameConstants.MaxHitColliders];

    private readonly List<HitInfo> _hittingInfo = [];
    private readonly Vector2[] _rectangleAux = new Vector2[4];
    private int? _collisionMask;

    /// <summary>The hits of the last query.</summary>
    public IReadOnlyList<HitInfo> HittingInfo => _hittingInfo;

    /// <summary>Limits hits to the layers of <paramref name="mask"/>. Until then every layer is hit.</summary>
    public void SetCollisionMask(int mask) => _collisionMask = mask;

    /// <summary>Tests a circle at the first position (or here), swept from the second if given, and returns the number of hits.</summary>
    public int CheckHitColliders(
        float radius, uint attackerId, int checkTick, Vector3? firstPosition = null, Vector3? secondPosition = null)
    {
        var centre = firstPosition ?? Transform.Position;
        var nearby = Physics.OverlapSphereNonAlloc(centre, radius + GameConstants.LagCompensationRadius, Nearby);
        _hittingInfo.Clear();
        for (var i = 0; i < nearby; i++)
        {
            var info = default(HitInfo);
            if (IsHittingCollider(ref info, Nearby[i], radius, attackerId, checkTick, centre, secondPosition))
                _hittingInfo.Add(info);
        }

        // The shared buffer must not keep a finished match alive.
        Array.Clear(Nearby, 0, nearby);
        return _hittingInfo.Count;
    }

    public bool IsHittingCollider(
        ref HitInfo info, Collider collider, float radius, uint attackerId, int checkTick, Vector3? centre = null, Vector3? second = null)
    {
        if (IsMaskedOut(collider) || IsTeammate(collider, attackerId))
            return false;

        var at = centre ?? Transform.Position;
        var hit = collider.Entity.Get<TimeMachineTransformController>() is { } timeMachine
            ? CheckRewound(collider, timeMachine, checkTick, at, second, radius, ref info)
            : CheckClosestPoint(collider, at, radius, ref info);
        if (hit)
            info.HitCollider = collider;

        return hit;
    }

    public static bool CheckCollisionCircle(Vector3 centre, float radius, Vector3 targetCentre, float targetRadius, ref HitInfo info)
    {
        var reach = radius + targetRadius;
        if ((targetCentre - centre).XZ.LengthSquared > reach * reach)
            return false;

        DescribeContact(centre, targetCentre, targetRadius, ref info);
        return true;
    }

    public bool CheckCollisionRectangle(Vector3 c1, Vector3 c2, float radius, Vector3 targetCentre, float targetRadius, ref HitInfo info)
    {
        var (from, to) = (c1.XZ, c2.XZ);
        var along = to - from;
        var side = new Vector2(along.Y, -along.X).Normalized * radius;

        // A rectangle without length would count every point as inside.
        if (side == Vector2.Zero)
            return false;

        _rectangleAux[0] = from + side;
        _rectangleAux[1] = to + side;
        _rectangleAux[2] = to - side;
        _rectangleAux[3] = from - side;
        if (!GeometryUtils.CheckCircleConvexPolygonIntersection(targetCentre.XZ, targetRadius, _rectangleAux))
            return false;

        DescribeContact(c1, targetCentre, targetRadius, ref info);
        return true;
    }

    private static void DescribeContact(Vector3 from, Vector3 targetCentre, float targetRadius, ref HitInfo info)
    {
        var offset = (targetCentre - from).XZ;
        info.HitDir = offset.ToGround().Normalized;
        info.HitPoint = targetCentre - new Vector3(offset.X, -from.Y, offset.Y).Normalized * targetRadius;
    }

    private static bool CheckClosestPoint(Collider collider, Vector3 centre, float radius, ref HitInfo info)
    {
        var point = collider.ClosestPoint(centre);
        if ((point - centre).LengthSquared > radius * radius)
            return false;

        info.HitDir = (point - centre).Normalized;
        info.HitPoint = point;
        return true;
    }

    private bool IsMaskedOut(Collider collider) => _collisionMask is { } mask && (mask & (1 << collider.Entity.Layer)) == 0;

    private bool IsTeammate(Collider collider, uint attackerId) =>
        collider.Entity.Get<NetworkIdentity>() is { } identity
        && GameCore.Instance.RefereeHolder.IsSameTeam(identity.NetId, attackerId, strongOnly: false);

    private bool CheckRewound(
        Collider collider, TimeMachineTransformController timeMachine, int checkTick, Vector3 centre, Vector3? second, float radius,
        ref HitInfo info)
    {
        // A client that is unsure where the target is predicts no hit.
        if (Lerp > GameCoreConstants.MaxLagCompensationTicks)
            return false;

        if (GameCore.IsClient && collider.Entity.Get<MovementEntityInterpolationController>() is { IsInterpolated: false })
            return false;

        var targetCentre = timeMachine.GetPosition(checkTick, false);
        var extents = collider.Bounds.Extents;
        var targetRadius = MathF.Max(extents.X, extents.Z);
        if (CheckCollisionCircle(centre, radius, targetCentre, targetRadius, ref info))
            return true;

        return second is { } from
            && (CheckCollisionCircle(from, radius, targetCentre, targetRadius, ref info)
                || CheckCollisionRectangle(from, centre, radius, targetCentre, targetRadius, ref info));
    }

    /// <summary>One collider that a query touched, and where.</summary>
    public struct HitInfo
    {
        public Collider HitCollider;
        public Vector3 HitDir;
        public Vector3 HitPoint;
    }
}
