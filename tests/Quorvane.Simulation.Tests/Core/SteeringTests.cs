/*
 * Checks path following, the baked walkable mesh, random placement and trigger bookkeeping in
 * small arenas. LoadArena gathers the obstacles and a closed pen under one root and adds the
 * navigation, after which the static Pathfinding and PhysicsHelper calls work on that arena's
 * mesh. The bare hub is started in the constructor, once the world exists.
 */
namespace Quorvane.Simulation.Tests.Core;

public sealed class SteeringTests : IDisposable
{
    private readonly TestWorld _world = new();

    public SteeringTests() => BareHub.Start();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AWalkerFollowsItsPathOutOfADeadEnd()
    {
        // One wall lies ahead and one on either side, with the target beyond the front wall, so
        // the walker has to turn away from its goal to get out.
        LoadArena(Bodies.Wall(0, 0, 8, 1), Bodies.Wall(-4, -2, 1, 5), Bodies.Wall(4, -2, 1, 5, 20));
        var body = Bodies.Walker(0, -2);
        var steering = body.Entity.Add<PathFindingController>();
        Assert.False(steering.HasPath);

        steering.SetTarget(new Vector3(1, 0, 5));
        // The step limit turns a walker that never arrives into a failed distance check instead of
        // an endless loop.
        for (var step = 0; step < 120 && steering.HasPath; step++)
        {
            body.AddForce(steering.GetMoveDirection().ToGround() * 0.25f);
            Physics.Simulate();
        }

        Assert.InRange(steering.DistanceToTarget(), 0, 0.35f);
    }

    [Fact]
    public void AWalkerOffTheMeshHeadsStraightBackToIt()
    {
        LoadArena();
        var steering = Bodies.Walker(15, 0).Entity.Add<PathFindingController>();

        steering.SetTarget(new Vector3(0, 0, 5));

        // The pen's wall is at 10 and the mesh ends a walker's radius before it, at 9.5; from 15
        // that is 5.5 to the left.
        Assert.Equal(-5.5f, steering.GetMoveDirection().X, 0.05f);
    }

    [Fact]
    public void AnArenaIsBakedOnceAndItsMeshLeavesWithIt()
    {
        var first = LoadArena();
        first.Entity.DestroyNow();
        Assert.Null(Pathfinding.Mesh);

        // An equal layout gets the very same mesh object even though the first arena is gone,
        // while an added post forces a new bake.
        Assert.Same(first.Mesh, LoadArena().Mesh);
        Assert.NotSame(first.Mesh, LoadArena(Bodies.Post(0, 0)).Mesh);
    }

    [Fact]
    public void RandomPlacesAreWalkableAndEvenlySpread()
    {
        LoadArena(Bodies.Wall(6, 6, 3, 3), Bodies.Post(7, -3));
        var random = new Random(3);

        var anywhere = Enumerable.Range(0, 2000).Select(_ => PhysicsHelper.GetRandomPointInPlane(random)).ToList();
        var nearPost = Enumerable.Range(0, 50).Select(_ => PhysicsHelper.GetRandomPointInPlane(new Vector3(7, 0, -3), 1.5f, random));

        Assert.All(anywhere.Concat(nearPost), point => Assert.True(PhysicsHelper.IsPointInNavMesh(point)));
        // Both obstacles stand on the right and take away about 19 of its 180 square units, so
        // roughly 53 percent of the points, some 1056 of 2000, should fall on the left.
        Assert.InRange(anywhere.Count(point => point.X < 0), 990, 1120);
    }

    [Fact]
    public void PlacesKeepClearOfWhatTheyAreAskedToAvoidOrFallBack()
    {
        LoadArena();
        var random = new Random(3);
        var rock = new Entity("rock") { Layer = Layers.IndexOf("Obstacle") };
        // The rock is created after the arena and outside its root, so the mesh ignores it and
        // only the mask can keep places away from it.
        rock.Add<SphereVolume>().Radius = 4;
        var (mask, beside, outside) = (GameplayHelper.ObstacleMask, new Vector3(5, 0, 0), new Vector3(50, 0, 0));

        for (var draw = 0; draw < 50; draw++)
        {
            // The rock's radius of 4 plus the object's own 1 gives the limit of 5; the next call
            // passes no object radius and has to clear just 4.
            Assert.True(PhysicsHelper.GetRandomPointInPlane(mask, objRadius: 1, random).Length > 5);
            Assert.True(PhysicsHelper.GetRandomPointInPlane(beside, 3, random, mask).Length > 4);
            Assert.InRange(PhysicsHelper.GetRandomPointWithRadiusInNavMesh(3, random).X, -7.4f, 7.4f);
        }

        // With nothing walkable near the centre, the centre itself comes back; a radius of 30
        // cannot fit in the pen and gives zero.
        Assert.Equal(outside, PhysicsHelper.GetRandomPointInPlane(outside, 1.5f, random));
        Assert.Equal(Vector3.Zero, PhysicsHelper.GetRandomPointWithRadiusInNavMesh(30, random));
        // The tuple is evaluated from left to right, so found is already set when it is read.
        Assert.Equal((false, Vector3.Zero), (PhysicsHelper.GetRandomPointInNavMesh(outside, out var found, 1), found));
    }

    [Fact]
    public void ATriggerCountsContactsAndForgetsWhatIsSwitchedOff()
    {
        var trigger = new Entity("zone").Add<CollisionTriggerController>();
        var visitor = new Entity("visitor").Add<SphereVolume>();
        var events = new List<string>();
        trigger.OnCollisionTriggerEnter += _ => events.Add("enter");
        trigger.OnCollisionTriggerExit += _ => events.Add("exit");

        // Two contacts followed by one exit leave one contact, so the visitor still counts as
        // inside and no exit is raised.
        trigger.OnTriggerEnter(visitor);
        trigger.OnTriggerEnter(visitor);
        trigger.OnTriggerExit(visitor);
        Assert.Equal(["enter"], events);
        Assert.Equal(visitor, Assert.Single(trigger.GetAllInsideColliders(~0)).CollisionCollider);

        // Switching the visitor off ends its stay at once, whatever contacts remain.
        visitor.Entity.SetActive(false);
        Assert.Equal(["enter", "exit"], events);

        visitor.Entity.SetActive(true);
        trigger.OnTriggerEnter(visitor);
        // Destroying the collider sends no OnTriggerExit from this test, so the trigger has to
        // drop it by itself within the time that follows.
        visitor.Destroy();
        _world.Run(2.2f);
        Assert.False(trigger.HasAnyColliderInside());
    }

    private static ArenaNavigation LoadArena(params Collider[] obstacles)
    {
        var root = new Entity("arena");
        // The colliders are put under the root before the navigation is added, so they are in
        // place when it bakes.
        foreach (var collider in obstacles.Concat(Bodies.Pen(10)))
            collider.Entity.SetParent(root, true);

        return root.Add<ArenaNavigation>();
    }
}
