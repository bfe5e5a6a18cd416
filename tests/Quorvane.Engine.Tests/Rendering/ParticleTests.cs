/*
 * Runs particle systems made from templates for set times and checks how many particles live, when
 * a system stops playing, how a stop reaches the children, and what a draw allocates. The expected
 * numbers follow from duration, rate, burst and lifetime in the template text, so a change there
 * changes the times and counts in the tests.
 */
namespace Quorvane.Engine.Tests.Rendering;

public sealed class ParticleTests
{
    private const string Effect = """
        ParticleSystem: { duration: 1, rate: 10, burst: 5, lifetime: 2 }
        children:
          Smoke:
            ParticleSystem: { loop: true, rate: 30, lifetime: [0.25, 0.5] }
        """;

    [Fact]
    public void AnEffectEmitsForItsDurationAndLeavesTheWorldsGeneratorAlone()
    {
        using var world = new TestWorld();
        Chance.Reseed(7);
        // The value is drawn and the seed set again, so the next draw must give the same value
        // unless the effect has taken one from this generator in between.
        var expected = Chance.Value;
        Chance.Reseed(7);
        var system = UiStage.Template(Effect).Instantiate().Require<ParticleSystem>();

        system.Play();
        world.Run(1.5);
        // The burst of 5 and 10 a second for 1 s make 15, and with a lifetime of 2 s none has died
        // at 1.5 s; 14 allows for the last one falling just past the end.
        Assert.InRange(system.ParticleCount, 14, 15);
        Assert.False(system.IsEmitting);

        world.Run(2);
        // The last particle is born by 1 s and gone by 3 s, and the time is now 3.5 s; the looping
        // child does not keep its parent playing.
        Assert.False(system.IsPlaying);
        Assert.Equal(expected, Chance.Value);
    }

    [Theory]
    [InlineData(ParticleStop.StopEmitting, true)]
    [InlineData(ParticleStop.StopEmittingAndClear, false)]
    public void StoppingReachesTheChildren(ParticleStop stop, bool lingers)
    {
        using var world = new TestWorld();
        var systems = UiStage.Template(Effect).Instantiate().AllInChildren<ParticleSystem>();
        systems[0].Play();
        // After 3 s the parent has run out by itself, so the stop has to reach the child from a
        // system that is already finished.
        world.Run(3);

        systems[0].Stop(stop);
        Assert.Equal(lingers, systems[1].IsPlaying);

        // Smoke lives for at most 0.5 s, so 0.6 s is enough for what lingers to die.
        world.Run(0.6);
        Assert.False(systems[1].IsPlaying);
    }

    [Theory]
    [InlineData("{ burst: 9, duration: 0.1, lifetime: [0.4, 0.65] }", true)]
    [InlineData("{ burst: 1, duration: 0.6, loop: true, lifetime: 0.6 }", true)]
    [InlineData("{ loop: true, rate: 60, ratePerUnit: 3, lifetime: 0.45 }", false)]
    [InlineData("{ burst: 40, duration: 0.1, lifetime: 1 }", false)]
    public void AFewParticlesThatTheirNumbersBoundAreDrawnFirstWithoutGrowingTheirBuffers(string numbers, bool sizedAhead)
    {
        using var world = new TestWorld();
        var camera = new Entity("Camera").Add<Camera>();
        var template = UiStage.Template($"ParticleSystem: {numbers}");
        var (first, system) = (template.Instantiate().Require<ParticleSystem>(), template.Instantiate().Require<ParticleSystem>());
        foreach (var copy in (ParticleSystem[])[first, system])
        {
            copy.Play();
            copy.Transform.Position = Vector3.Right;
        }

        world.Run(0.05);

        // The first copy draws first, so that what any first draw of the code meets is not counted against the second.
        first.GetGeometry(camera);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var geometry = system.GetGeometry(camera);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.NotNull(geometry);
        // The equality checks both ways: a system sized ahead must allocate nothing, and the
        // others must allocate something.
        Assert.True(sizedAhead == (allocated == 0), $"{allocated} B");
    }
}
