namespace Quorvane.Engine.Volumes;

/// <summary>Casts and checks against the enabled volumes of the layers in a mask.</summary>
public static class VolumeQuery
{
    /// <summary>A gap this small counts as contact.</summary>
    internal const float Skin = 0.0005f;

    private const int MaxCastSteps = 32;

    private static readonly List<CollisionVolume> Active = [];

    static VolumeQuery() => World.OnReset(Active.Clear);

    public static bool Raycast(Ray ray, out VolumeHit hit, float maxDistance, LayerMask layerMask) =>
        SphereCast(ray, 0, out hit, maxDistance, layerMask);

    /// <summary>Finds the first volume that a moving sphere touches. Volumes it starts in are not hit.</summary>
    public static bool SphereCast(Ray ray, float radius, out VolumeHit hit, float maxDistance, LayerMask layerMask)
    {
        hit = default;
        var found = false;
        foreach (var volume in Active)
        {
            if (!IsIn(volume, layerMask) || !Sweep(volume, ray, radius, maxDistance, out var nearer))
                continue;

            hit = nearer;
            maxDistance = nearer.Distance;
            found = true;
        }

        return found;
    }

    public static bool CheckSphere(Vector3 center, float radius, LayerMask layerMask)
    {
        foreach (var volume in Active)
        {
            if (IsIn(volume, layerMask) && Vector3.Distance(volume.ClosestPoint(center), center) <= radius)
                return true;
        }

        return false;
    }

    internal static void Add(CollisionVolume volume) => Active.Add(volume);

    internal static void Remove(CollisionVolume volume) => Active.Remove(volume);

    internal static void CollectOverlaps(CollisionVolume trigger, List<CollisionVolume> overlaps)
    {
        overlaps.Clear();
        foreach (var volume in Active)
        {
            if (volume.Entity != trigger.Entity && trigger.Overlaps(volume))
                overlaps.Add(volume);
        }
    }

    private static bool IsIn(CollisionVolume volume, LayerMask layerMask) => layerMask.Contains(volume.Entity.Layer);

    /// <summary>A convex solid lies wholly behind the plane through its nearest point, so the cast can safely jump to that plane.</summary>
    private static bool Sweep(CollisionVolume volume, Ray ray, float radius, float maxDistance, out VolumeHit hit)
    {
        hit = default;
        var travelled = 0f;
        for (var step = 0; step < MaxCastSteps && travelled <= maxDistance; step++)
        {
            var position = ray.GetPoint(travelled);
            var nearest = volume.ClosestPoint(position);
            var gap = Vector3.Distance(position, nearest) - radius;
            if (gap <= Skin)
            {
                hit = new VolumeHit(volume, nearest, travelled);
                return step > 0;
            }

            var approach = Vector3.Dot(ray.Direction, (nearest - position).Normalized);
            if (approach <= 0)
                return false;

            travelled += gap / approach;
        }

        return false;
    }
}
