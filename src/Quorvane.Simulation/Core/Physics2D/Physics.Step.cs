namespace Quorvane.Simulation.Core.Physics2D;

public static partial class Physics
{
    /// <summary>Moves every body with a pending displacement. The order is fixed, so that all peers agree.</summary>
    public static void Simulate()
    {
        for (var layer = 0; layer < CollisionMatrix.NumberOfLayers; layer++)
        {
            var entities = Entities[layer];
            for (var i = entities.Count - 1; i >= 0; i--)
                Move(entities[i]);
        }
    }

    private static void Move(PhysicsEntity mover)
    {
        if (mover.Rigidbody is not { HasVelocity: true } body)
            return;

        // A slide heads somewhere new, so it is clipped once more against everything but what it slides along.
        if (mover.HasCollider && ResolveCollision(deflectEnabled: true, mover, body, ignored: null) is { } deflector)
            ResolveCollision(deflectEnabled: false, mover, body, deflector);

        body.Simulate();
    }

    /// <summary>Clips a body's displacement against every obstacle; stops at and returns the first that deflects it.</summary>
    private static Collider? ResolveCollision(bool deflectEnabled, PhysicsEntity mover, Rigidbody body, Collider? ignored)
    {
        for (var layer = 0; layer < CollisionMatrix.NumberOfLayers; layer++)
        {
            if (!CollisionMatrix[mover.Layer, layer])
                continue;

            var entities = Entities[layer];
            for (var i = entities.Count - 1; i >= 0; i--)
            {
                var other = entities[i];
                if (other == mover)
                    continue;

                if (other.BoxCollider is { } box && box != ignored)
                {
                    body.ResolveCollision(box, deflectEnabled);
                    if (deflectEnabled && body.WasVelocityDeflectted)
                        return box;
                }

                if (other.CircleCollider is { } circle && circle != ignored)
                {
                    body.ResolveCollision(circle, deflectEnabled);
                    if (deflectEnabled && body.WasVelocityDeflectted)
                        return circle;
                }
            }
        }

        return null;
    }
}
