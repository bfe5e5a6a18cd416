/*
 * Spawns the particles and moves them. Play starts the spawning routines, which call Spawn and
 * hand each particle the shared Pool; once the delay has passed, the run clock calls Animate for
 * what Pool holds. Both sides depend on the elapsed seconds that the clock advances.
 */
namespace Quorvane.Client.UiKit.Flourishes;

public sealed partial class UITween_CurrenciesToTarget
{
    private const float HitDistance = 0.1f;

    private readonly HashSet<UITween_ParticleBehavior> _particlesHash = [];

    private float Progress => _Duration > 0 ? _CurentTime / _Duration : 0;

    private IEnumerable<Wait> SpawnAtRate()
    {
        while (true)
        {
            if (IsPlaying && _CurentTime > _Delay)
                Spawn();

            // A rate of 4 waits 0.25 seconds; zero or less ends this routine for the rest of the
            // run, even if the curve rises later.
            var rate = _Rate.Evaluate(_CurentTime);
            if (rate <= 0)
                yield break;

            yield return Wait.Seconds(1 / rate);
        }
    }

    private IEnumerable<Wait> SpawnBurst(Burst burst, int repetition)
    {
        // With time 1, delay 0.5 and interval 2, repetition 2 starts after 5.5 seconds.
        yield return Wait.Seconds(burst.time + _Delay + burst.interval * repetition);
        // A fractional count rounds up: 2.5 spawns three.
        for (var spawned = 0; burst.count.Evaluate(Progress) > spawned; spawned++)
            Spawn();
    }

    private void Spawn()
    {
        var entity = _ParticlePrefab?.Instantiate(Entity) ?? new Entity("UI_Particle", Entity, isUi: true);
        var image = _ParticlePrefab != null ? entity.Require<Image>() : entity.Add<Image>();
        var seed = unchecked(Clock.FrameCount + entity.InstanceId);
        var spread = new Vector3((SeededDraw.Value(seed) * 2 - 1) * _Range.X, (SeededDraw.Value(seed, 1) * 2 - 1) * _Range.Y, 0);
        entity.Transform.Position = Transform.Position + spread;
        entity.Transform.EulerAngles = new Vector3(0, 0, _StartRotation.BetweenConstants(SeededDraw.Value(seed, 2)));

        var particle = entity.Add<UITween_ParticleBehavior>();
        image.Sprite = _Sprite;
        image.Color = _StartColor.Evaluate(Progress, particle.RandomValue());
        particle.StartParticle(_StartLife.Evaluate(Progress, particle.RandomValue()), _StartSize, image, Pool);
        particle.StartAltTime(_DelayToTarget);
        entity.Transform.LocalScale = Vector3.One * _ScaleOverLifeTime.Evaluate(0);
        if (_ParentToCanvas)
            entity.SetParent(Canvas.LayerOf(Entity), keepWorldPose: true);
    }

    private void Animate(UITween_ParticleBehavior particle)
    {
        var (transform, age, flight) = (particle.Transform, particle.GetNormalTimer(), particle.GetNormalAltTimer());
        var (origin, target) = (particle.GetOrigin(), (_Target.OrNull() ?? Entity).Transform.Position);
        var noise = _Noise * ((2 * Noise.Sample(Clock.Time, particle.InstanceId) - 1) * _NoiseOverLife.Evaluate(age));
        var offset = new Vector3(_MoveXOffset.Evaluate(flight) + noise.X, _MoveYOffset.Evaluate(flight) + noise.Y, 0);
        // From 100 to 300, a curve value of 0.25 gives 150, before the offset.
        transform.Position = origin + (target - origin) * _MoveCurve.Evaluate(flight, particle.RandomValue()) + offset;
        transform.LocalRotation *= Quaternion.Euler(0, 0, _RotationOverLifeTime.Evaluate(age));
        transform.LocalScale = Vector3.One * _ScaleOverLifeTime.Evaluate(age);
        // The distance includes offset and noise, so they can delay a hit. Add succeeds once per
        // particle until EndRun clears the set, so staying near the target raises no second hit.
        if (Vector3.Distance(transform.Position, target) < HitDistance && _particlesHash.Add(particle))
            _OnHit.Raise();
    }
}
