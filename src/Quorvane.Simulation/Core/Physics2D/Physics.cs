/*
 * Keeps each physics entity in two places: a dictionary by index for lookup, and a list per layer
 * for stepping and overlap queries. Enabling a rigidbody or collider attaches it to the entity of
 * its index, created on demand, and disabling the last one deletes that entity. Simulate then
 * walks the layer lists and uses the collision matrix to choose obstacles. All state is static, so
 * there is one world per process, and Init must run before components register because it drops
 * every entity.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>The deterministic 2D physics world: every enabled body and collider, by layer.</summary>
public static partial class Physics
{
    private static readonly FastUnorderedList<PhysicsEntity>[] Entities =
        new FastUnorderedList<PhysicsEntity>[PhysicsLayerCollisionMatrix.MaxNumberOfLayers];

    private static readonly Dictionary<int, PhysicsEntity> EntitiesByIndex = [];
    private static readonly PhysicsLayerCollisionMatrix CollisionMatrix = new();

    static Physics()
    {
        // Fills the layer array, whose slots start out null, before any other member can use it.
        ForgetEntities();
        World.OnReset(ForgetEntities);
    }

    /// <summary>Reads the layer settings and forgets the entities of any earlier match.</summary>
    public static void Init()
    {
        CollisionMatrix.Init();
        ForgetEntities();
    }

    public static void AddRigidbody(Rigidbody rigidbody) => FindOrCreate(rigidbody).SetRigidbody(rigidbody);

    public static void RemoveRigidbody(Rigidbody rigidbody)
    {
        // The entity may already be gone, for example after Init or a world reset, and then there
        // is nothing to detach.
        if (!GetEntityByIndex(rigidbody.Index, out var entity))
            return;

        entity.SetRigidbody(null);
        DeleteIfEmpty(entity);
    }

    public static void AddCollider(Collider collider)
    {
        // A rigidbody and colliders with the same index share one entity, whichever registers
        // first.
        var entity = FindOrCreate(collider);
        if (collider is CircleCollider circle)
            entity.SetCircleCollider(circle);
        else if (collider is BoxCollider box)
            entity.SetBoxCollider(box);
    }

    public static void RemoveCollider(Collider collider)
    {
        if (!GetEntityByIndex(collider.Index, out var entity))
            return;

        if (collider is CircleCollider)
            entity.SetCircleCollider(null);
        else if (collider is BoxCollider)
            entity.SetBoxCollider(null);

        // Runs after the slot is cleared, because the emptiness test reads the entity's current
        // parts.
        DeleteIfEmpty(entity);
    }

    /// <summary>Stores the circles of any layer that overlap the sphere, ignoring their offsets, and returns how many.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results)
    {
        var found = 0;
        for (var layer = 0; layer < CollisionMatrix.NumberOfLayers; layer++)
        {
            var entities = Entities[layer];
            // Stops once the results array is full, so the count never exceeds its length and
            // further overlaps are dropped; entries beyond the count keep their old contents.
            for (var i = entities.Count - 1; i >= 0 && found < results.Length; i--)
            {
                if (entities[i].CircleCollider is not { } circle)
                    continue;

                var reach = circle.Radius + radius;
                // Compares squares to avoid a root. Touching is not overlap: radii 0.5 and 1.5
                // give 4, so a squared distance of exactly 4 is left out.
                if (reach * reach > (position - circle.Entity.Transform.Position).LengthSquared)
                    results[found++] = circle;
            }
        }

        return found;
    }

    public static bool GetEntityByIndex(int index, [NotNullWhen(true)] out PhysicsEntity? entity) =>
        EntitiesByIndex.TryGetValue(index, out entity);

    public static PhysicsEntity CreateNewEntity(int index, Entity owner)
    {
        var entity = new PhysicsEntity(owner, index);
        // Throws on an index already present, before the layer list is touched; FindOrCreate looks
        // it up first.
        EntitiesByIndex.Add(index, entity);
        Entities[entity.Layer].Add(entity);
        return entity;
    }

    public static void DeleteEntity(PhysicsEntity entity)
    {
        // Layer must still be the one the entity was added under, or it would stay in its old list
        // and go on being simulated.
        Entities[entity.Layer].Remove(entity);
        EntitiesByIndex.Remove(entity.Index);
    }

    private static PhysicsEntity FindOrCreate(PhysicsComponent component) =>
        GetEntityByIndex(component.Index, out var entity) ? entity : CreateNewEntity(component.Index, component.Entity);

    private static void DeleteIfEmpty(PhysicsEntity entity)
    {
        // An entity with a rigidbody but no collider stays: it still moves, only without being
        // clipped.
        if (!entity.HasRigidbody && !entity.HasCollider)
            DeleteEntity(entity);
    }

    /// <summary>
    /// Assigns new lists instead of clearing the old ones, which lets the same method serve the
    /// first fill and later resets.
    /// </summary>
    private static void ForgetEntities()
    {
        EntitiesByIndex.Clear();
        for (var layer = 0; layer < Entities.Length; layer++)
            Entities[layer] = new FastUnorderedList<PhysicsEntity>();
    }
}
