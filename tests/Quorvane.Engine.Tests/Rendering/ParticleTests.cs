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
        var expected = Chance.Value;
        Chance.Reseed(7);
        var system = UiStage.Template(Effect).Instantiate().Require<ParticleSystem>();

        system.Play();
        world.Run(1.5);
        Assert.InRange(system.ParticleCount, 14, 15);
        Assert.False(system.IsEmitting);

        world.Run(2);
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
        world.Run(3);

        systems[0].Stop(stop);
        Assert.Equal(lingers, systems[1].IsPlaying);

        world.Run(0.6);
        Assert.False(systems[1].IsPlaying);
    }
}
