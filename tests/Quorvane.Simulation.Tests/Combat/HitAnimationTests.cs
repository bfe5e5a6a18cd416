/*
 * Replays the hit squash on a crate and checks that a second hit starts it from the beginning,
 * before it ends at normal scale.
 */
namespace Quorvane.Simulation.Tests.Combat;

public sealed class HitAnimationTests
{
    [Fact]
    public void EachHitRestartsTheSquash()
    {
        using var world = new TestWorld();
        var crate = new Entity("Crate");
        var squash = crate.Add<HitObjectsAnimation>();
        squash.CurveX = squash.CurveY = squash.CurveZ = Curve.Linear(0f, 2f, 1f, 1f);
        squash.Duration = 1f;
        squash.TargetObjects.Add(null);
        squash.AddObjectToAnimate(crate);

        for (var hit = 0; hit < 2; hit++)
        {
            default(HitData).DeliverTo(crate);
            world.Run(0.5);
            // Halfway along a line from 2 to 1 the scale is 1.5. Without a restart the second pass
            // would already read 1.
            Assert.Equal(1.5f, crate.Transform.LocalScale.Y, 0.03f);
        }

        world.Run(1);
        Assert.Equal(Vector3.One, crate.Transform.LocalScale);
    }
}
