/*
 * Checks the pooled particle manager: kinds play, a finished effect goes back clean, and a looping
 * one stays until it is stopped. xUnit creates the class anew for each test, so every test has its
 * own world and manager, and Dispose closes the world. A handle holds no particle system at first;
 * one is lent when the handle is first used. Effects come back only at the manager's checks, so
 * run times are chosen to fall around them.
 */
using HandleType = Quorvane.Client.View.PooledParticles.ParticleSystemManager.HandleType;
using Kind = Quorvane.Client.View.PooledParticles.ParticleSystemManager.Type;

namespace Quorvane.Desktop.Tests.Views;

public sealed class ParticleSystemManagerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ParticleSystemManager _manager = new(Assets.Load<ParticleSystemManagerConfig>(nameof(ParticleSystemManagerConfig)));

    [Fact]
    public void EveryKindPlays()
    {
        var camera = new Entity("Camera").Add<Camera>();
        camera.FieldOfView = 40;
        camera.Transform.Position = new Vector3(0, 44, -20);
        camera.Transform.LookAt(Vector3.Zero);
        var systems = new List<ParticleSystem>();
        foreach (var (index, kind) in Enum.GetValues<Kind>().Index())
        {
            var handle = _manager.GetHandle(HandleType.NonLooping, kind, setup: systems.Add);
            // Four effects to a row, 3.8 apart: index 5 goes to X = 3.8 - 5.7 = -1.9 and Z = 14 -
            // 4 = 10.
            handle.SetPosition(new Vector3(index % 4 * 3.8f - 5.7f, 0, 14 - index / 4 * 4));
            handle.Play();
        }

        _world.Run(0.25);
        Screenshot.Save("pooled-particles");
        // The count is written out, so adding a kind that plays means raising it.
        Assert.Equal(30, systems.Count(system => system.ParticleCount > 0));
    }

    [Fact]
    public void AFinishedEffectReturnsAtTheNextCheckAsItsTemplateHadIt()
    {
        ParticleSystem? lent = null;
        var handle = _manager.GetHandle(HandleType.NonLooping, Kind.WaterSplash, setup: system => lent = system);
        Assert.False(handle.HasInstance);

        handle.SetScale(Vector3.One * 3);
        // SetScale was the call that borrowed the system, so its scale is already changed and is
        // put back to one in the recorded state.
        var authored = ParticleSystemState.Of(lent!) with { LocalScale = Vector3.One };
        handle.SetPosition(Vector3.One);
        handle.SetEmissionRate(99);
        handle.SetDuration(2);
        handle.SetStartLifetimeMultiplier(2);
        handle.Play();
        // The effect is still lent at 4.9 and must be back by 5.2, so the return falls at a check
        // in between.
        _world.Run(4.9);
        Assert.True(handle.HasInstance);

        _world.Run(0.3);
        Assert.False(handle.HasInstance || lent!.Entity.IsActive);
        // The next request has to get the same system, with scale, position, emission, duration
        // and lifetime as they were before the loan.
        Assert.Same(lent, _manager.GetParticleSystem(Kind.WaterSplash));
        Assert.Equal(authored, ParticleSystemState.Of(lent));
    }

    [Fact]
    public void ALoopingEffectStaysUntilItIsStopped()
    {
        var returns = 0;
        // The callback counts returns: none may come in the first span, and exactly one in an
        // equal span after Stop.
        var handle = _manager.GetHandle(HandleType.Looping, Kind.Flames, beforeInvalidate: _ => returns++);
        handle.Play();
        _world.Run(11);
        Assert.Equal(0, returns);

        handle.Stop();
        _world.Run(11);
        Assert.Equal(1, returns);
    }

    public void Dispose() => _world.Dispose();
}
