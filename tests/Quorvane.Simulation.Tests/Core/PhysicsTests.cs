/*
 * Pins down the circle and box physics: where a pushed body stops, slides or passes, what queries
 * find, and how steps repeat within a tick. Bodies builds the shapes, Push gives one body a force
 * and runs one simulation step, and positions are then compared with worked-out numbers. Walkers
 * and posts have a radius of 0.5, and a blocked body halts 0.001 short of contact. The physics
 * world is static, so it is initialised again for each test and for each crowd run.
 */
namespace Quorvane.Simulation.Tests.Core;

public sealed class PhysicsTests : IDisposable
{
    private const double PhysicsTolerance = 1e-4;

    private readonly TestWorld _world = new();

    public PhysicsTests() => Physics.Init();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The post stands at x = 2 and the radii add up to 1, so contact is at x = 1 and a blocked
    /// walker ends at 0.999. A blocked push becomes a sideways slide: head-on it keeps its length
    /// of 0.25, while (0.25, 0.1) has length 0.2693 and slides twice that, 0.5385.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5, 0, 0.999, 0)] // stops short
    [InlineData(0, 1, 0, 1, 0)] // ends exactly at the contact
    [InlineData(0.999, 0.25, 0, 0.999, 0.25)] // head-on turns left
    [InlineData(0.999, 0.25, 0.1, 0.999, 0.5385)] // the slide is twice as long
    [InlineData(1.5, -0.25, 0, 1.25, 0)] // may leave from inside
    public void ACircleIsStoppedOrTurnedByAnother(float x, float pushX, float pushZ, double endX, double endZ)
    {
        Bodies.Post(2, 0);
        var body = Bodies.Walker(x, 0);

        Push(body, pushX, pushZ);

        Assert.InRange(PhysicsVec.Distance(new PhysicsVec(endX, endZ), body.Transform.Position), 0, 1e-4);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-30)]
    [InlineData(60)] // a glancing push
    public void ACircleSlidesAlongATurnedBoxAtFullSpeed(float rotation)
    {
        var wall = Bodies.Wall(0, 0, 40, 2, rotation);
        var body = Bodies.Walker(0, -4);
        // Twenty pushes cover up to 5 units, enough to reach the wall at each angle: contact comes
        // after about 2.27 units at 30 degrees and 1 unit at 60. The push measured afterwards is
        // therefore pure sliding.
        for (var step = 0; step < 20; step++)
            Push(body, 0, 0.25f);

        var before = body.Transform.Position;
        Push(body, 0, 0.25f);

        // In the wall's own frame the slide shows up along X alone, with the full push length and
        // a direction set by the sign of the rotation.
        var slide = wall.NormalizePoint(body.Transform.Position - before);
        Assert.Equal(0.25 * Math.Sign(rotation), slide.X, 1e-6);
        Assert.InRange(Bodies.Distance(wall, body), 0.5, 0.503);
    }

    [Fact]
    public void ABodyRoundedAHairIntoAWallIsNotLetThrough()
    {
        Bodies.Wall(0, 0, 2, 20);
        // The wall's face grown by the radius lies at -1.5, so this body starts 0.00001 inside. It
        // must be put back outside and not be treated as one already within, which may move
        // freely.
        var body = Bodies.Walker(-1.49999f, 0);

        Push(body, 0.25f, 0.1f);

        Assert.InRange(body.Transform.Position.X, -1.502, -1.5);
    }

    [Fact]
    public void ADisabledColliderNeitherBlocksNorIsFound()
    {
        var post = Bodies.Post(2, 0);
        var found = new Collider[4];
        // The query reaches from 3 down to 2.4 and the post's edge is at 2.5, so it is found.
        Assert.Equal(1, Physics.OverlapSphereNonAlloc(new Vector3(3, 0, 0), 0.6f, found));

        post.Enabled = false;
        var body = Bodies.Walker(0, 0);
        Push(body, 5, 0);

        Assert.Equal(5, body.Transform.Position.X);
        // The walker now stands at 5 with its edge at 4.5, beyond the query's reach of 3.6, so it
        // cannot be counted by mistake.
        Assert.Equal(0, Physics.OverlapSphereNonAlloc(new Vector3(3, 0, 0), 0.6f, found));
    }

    [Theory]
    [InlineData(-2, 0, 1, 0, -1.501, 0)] // stops short of the edge grown by its radius
    [InlineData(-3, 1.6, 4, 0, 1, 1.6)] // passes along it, farther off than its radius
    [InlineData(-1.2, 0, -1, 0, -2.2, 0)] // leaves from inside
    public void ABoxStopsOnlyACircleThatHeadsIntoIt(float x, float z, float pushX, float pushZ, double endX, double endZ)
    {
        // A half width of 1 plus the radius puts the grown edge at 1.5: the first case stops at
        // -1.501, and the second passes at 1.6.
        Bodies.Wall(0, 0, 2, 2);
        var body = Bodies.Walker(x, z);

        Push(body, pushX, pushZ);

        Assert.InRange(PhysicsVec.Distance(new PhysicsVec(endX, endZ), body.Transform.Position), 0, 1e-4);
    }

    [Fact]
    public void OfTwoBodiesTheOneVisitedFirstIsClippedWhereTheOtherStillStood()
    {
        var first = Bodies.Walker(0, 0, "Minion");
        var later = Bodies.Walker(3, 0, "Minion");

        // The later body goes from 3 to 1.5 unhindered, since the other is still at 0. The first
        // then finds it at 1.5 and stops one contact distance and 0.001 before it, at 0.499.
        first.AddForce(new Vector3(1.5f, 0, 0));
        later.AddForce(new Vector3(-1.5f, 0, 0));
        Physics.Simulate();

        // The last of a layer moves first, so it passes where the other has yet to arrive.
        Assert.Equal(0.499, first.Transform.Position.X, PhysicsTolerance);
        Assert.Equal(1.5, later.Transform.Position.X, PhysicsTolerance);
    }

    [Fact]
    public void ABodyWithoutItsCircleKeepsItsPlaceInTheWorldAndPassesThroughEverything()
    {
        Bodies.Post(2, 0);
        var body = Bodies.Walker(0, 0);
        var circle = body.Entity.Require<CircleCollider>();

        circle.Enabled = false;
        // The physics entity outlives its collider for as long as the rigidbody is enabled; once
        // that is disabled too, the index no longer resolves.
        Assert.True(Physics.GetEntityByIndex(body.Index, out var entity));
        Assert.Equal((true, false), (entity.HasRigidbody, entity.HasCollider));
        Push(body, 4, 0);
        Assert.Equal(4, body.Transform.Position.X);

        body.Enabled = false;
        Assert.False(Physics.GetEntityByIndex(body.Index, out _));
    }

    [Fact]
    public void AnAreaQueryStopsWhenItsBufferIsFull()
    {
        Bodies.Post(0, 0);
        Bodies.Post(0.2f, 0);
        Bodies.Post(0, 0.2f);

        // All three posts overlap the query, so the result of 2 comes from the length of the
        // buffer.
        Assert.Equal(2, Physics.OverlapSphereNonAlloc(Vector3.Zero, 1, new Collider[2]));
    }

    [Fact]
    public void AnObserverThatAsksAgainGetsAnotherStepInTheSameTickDespiteAFailingNeighbour()
    {
        var physics = new GamePhysics();
        var body = Bodies.Walker(0, 0);
        // Added ahead of the pusher, so its exception would cut off the pusher if failures were
        // not contained for each observer.
        physics.AddObserver(new Broken());
        physics.AddObserver(new Pusher(body, steps: 2));

        physics.UpdatePhysics(7);

        Assert.Equal(2, body.Transform.Position.X);
        // The broken observer throws once a step, so two errors confirm that two steps ran in the
        // one tick.
        Assert.Equal(2, _world.TakeErrors().Count);
    }

    /// <summary>
    /// Each seed is run twice and the final positions must be equal with no tolerance; the wall
    /// check happens inside RunCrowd on each step.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ACrowdNeverEntersAWallAndASeedReplaysItBitForBit(int seed) => Assert.Equal(RunCrowd(seed), RunCrowd(seed));

    /// <summary>Pushes a body by one in each step until it has had its steps.</summary>
    private sealed class Pusher(Rigidbody body, int steps) : IGamePhysicsObserver
    {
        public void OnBeforePhysics()
        {
            body.AddForce(new Vector3(1, 0, 0));
            steps--;
        }

        public void OnAfterPhysics()
        {
        }

        /// <summary>
        /// Read after OnBeforePhysics has counted down: with two steps it asks again after the
        /// first and stops after the second.
        /// </summary>
        public bool PendingPhysicsStep() => steps > 0;
    }

    private sealed class Broken : IGamePhysicsObserver
    {
        public void OnBeforePhysics()
        {
        }

        public void OnAfterPhysics() => throw new InvalidOperationException("broken");

        public bool PendingPhysicsStep() => false;
    }

    /// <summary>
    /// A force moves an unhindered body by its own length in one step, so the push values in the
    /// cases are distances.
    /// </summary>
    private static void Push(Rigidbody body, float x, float z)
    {
        body.AddForce(new Vector3(x, 0, z));
        Physics.Simulate();
    }

    private static PhysicsVec[] RunCrowd(int seed)
    {
        // Clears the bodies of the previous run, which would otherwise get in the way of this one.
        Physics.Init();
        var random = new Random(seed);
        BoxCollider[] walls = [.. Bodies.Pen(8), Bodies.Wall(0, 4, 6, 1, 25), Bodies.Wall(5, 2, 0.2f, 3, -10)];
        // Ten by five bodies, 1.5 apart, start at (-7, -7); with a diameter of 1 none overlap at
        // the outset.
        var crowd = Enumerable.Range(0, 50).Select(i => Bodies.Walker(i % 10 * 1.5f - 7, i / 10 * 1.5f - 7, "Minion")).ToArray();
        var headings = new Vector3[crowd.Length];
        for (var step = 0; step < 1000; step++)
        {
            for (var i = 0; i < crowd.Length; i++)
            {
                // Headings are redrawn every 50 steps and held in between, so bodies keep pressing
                // into walls and each other. The draws follow body order, which the replay depends
                // on.
                if (step % 50 == 0)
                    headings[i] = GeometryUtils.RandomPointInCircle(default, 0.4f, random).ToGround();

                crowd[i].AddForce(headings[i]);
            }

            Physics.Simulate();
            // The smallest distance from a centre to a wall must stay at the radius of 0.5, less a
            // hair for rounding.
            Assert.InRange(crowd.Min(body => walls.Min(wall => Bodies.Distance(wall, body))), 0.4999, 8);
        }

        return [.. crowd.Select(body => body.Transform.Position)];
    }
}
