/*
 * Borrows a pooled effect on first need and gives it back by time. Playing, changing or reading
 * materials goes through Instance, which borrows an effect, runs setup and starts a routine that
 * polls _endTime. Play, and Stop on a looping effect, move that time while the routine runs on.
 * Invalidate ends the loan, whether the caller or the routine asks, and passes on the flags that
 * the setters raised, so that just those values are restored.
 */
namespace Quorvane.Client.View.PooledParticles;

public sealed partial class ParticleSystemManager
{
    /// <summary>The loan of one effect. Once the effect has gone back, the next use borrows another.</summary>
    public sealed class Handle(
        ParticleSystemManager manager,
        HandleType handleType,
        Type type,
        Action<ParticleSystem>? setup,
        Action<ParticleSystem>? beforePlay,
        Action<ParticleSystem>? beforeInvalidate)
    {
        private const float Margin = 0.1f;
        private const float LoopFadeSeconds = 0.3f;
        private const float CheckInterval = 5;
        private const float LeastRemainder = 0.0001f;
        private const float LeastChange = 0.01f;

        /// <summary>
        /// Taken from the template with its root included, so shortening the copy in hand does not
        /// shorten the wait: with a template total of 3 s, a copy cut to 2 s still waits 3.1 s.
        /// </summary>
        private readonly ParticleSystemDuration _maxChildrenDuration = manager._particleSystemsPools[type].InitialState.MaxChildrenDuration;
        private ParticleSystem? _particleSystem;
        private float _endTime;
        private ParticleSystemChanges _dirtyStateFlags;
        private Routine? _returnToPoolCoroutine;

        public bool HasInstance => _particleSystem is not null;

        public Material[] Materials => Instance.OwnMaterials;

        /// <summary>Seconds from playing until the last particle is gone.</summary>
        public float TimeToWait => Margin + MathF.Max(_maxChildrenDuration.TotalDuration, ParentDuration.TotalDuration);

        private ParticleSystemDuration ParentDuration => _particleSystem is null
            ? manager._particleSystemsPools[type].InitialState.ParentDuration
            : ParticleSystemDuration.Of(_particleSystem);

        private ParticleSystem Instance => _particleSystem ?? Borrow();

        public void Play()
        {
            var system = Instance;
            beforePlay?.Invoke(system);
            // The clock restarts after beforePlay, so a duration changed there counts towards the
            // end time.
            RestartClock();
            system.Play();
        }

        public void Stop()
        {
            _particleSystem?.Stop();
            // A looping effect has no end time of its own, so stopping makes it due in 0.3 s; the
            // other kind keeps the time it has.
            if (handleType == HandleType.Looping)
                _endTime = Clock.Time + LoopFadeSeconds;
        }

        public void SetPosition(Vector3 position) => Change(ParticleSystemChanges.LocalPosition).Transform.Position = position;

        public void SetLocalPosition(Vector3 position) => Change(ParticleSystemChanges.LocalPosition).Transform.LocalPosition = position;

        public void SetRotation(Quaternion rotation) => Change(ParticleSystemChanges.Rotation).Transform.Rotation = rotation;

        public void SetScale(Vector3 scale) => Change(ParticleSystemChanges.Scale).Transform.LocalScale = scale;

        public void SetEmissionRate(float rate) => Change(ParticleSystemChanges.EmissionRate).Rate = rate;

        public void SetDuration(float seconds)
        {
            // A difference under 0.01 s is dropped and leaves no flag. A larger one reaches the
            // end time at the next Play.
            if (MathF.Abs(seconds - Instance.Duration) >= LeastChange)
                Change(ParticleSystemChanges.Duration).Duration = seconds;
        }

        public void SetStartLifetimeMultiplier(float seconds)
        {
            if (MathF.Abs(seconds - Instance.StartLifetimeMultiplier) >= LeastChange)
                Change(ParticleSystemChanges.StartLifetimeMultiplier).StartLifetimeMultiplier = seconds;
        }

        /// <summary>Gives the effect back at once.</summary>
        public void Invalidate()
        {
            if (_particleSystem is not { } system)
                return;

            beforeInvalidate?.Invoke(system);
            manager.ReturnParticleSystem(type, system, _dirtyStateFlags);
            _particleSystem = null;
            _dirtyStateFlags = ParticleSystemChanges.None;
            // After an early return the old routine would otherwise go on polling the end time of
            // the next loan.
            _returnToPoolCoroutine?.Stop();
        }

        private ParticleSystem Change(ParticleSystemChanges change)
        {
            _dirtyStateFlags |= change;
            return Instance;
        }

        private ParticleSystem Borrow()
        {
            // The field is set before setup runs, so setup can use this handle without borrowing a
            // second effect.
            var system = _particleSystem = manager.GetParticleSystem(type);
            setup?.Invoke(system);
            RestartClock();
            _returnToPoolCoroutine = manager._host.StartRoutine(ReturnWhenDone());
            return system;
        }

        private void RestartClock() => _endTime = handleType == HandleType.Looping ? float.MaxValue : Clock.Time + TimeToWait;

        /// <summary>
        /// Looks at the clock only every 5 s, so an effect due after 1.1 s goes back at about 5 s
        /// unless a replay has moved the end time.
        /// </summary>
        private IEnumerable<Wait> ReturnWhenDone()
        {
            yield return Wait.NextFrame;
            while (_endTime - Clock.Time > LeastRemainder)
                yield return Wait.Seconds(CheckInterval);

            Invalidate();
        }
    }
}
