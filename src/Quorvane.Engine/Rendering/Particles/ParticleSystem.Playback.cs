/*
 * Runs the life of an effect: Play and Stop set the state, and each late frame moves the living
 * particles and then emits new ones, so a newborn first moves in the next frame. The timer, the
 * owed fraction, the burst flag and the last position carry emission from frame to frame. Stopping
 * alone lets living particles finish, while disabling clears them.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering.Particles;

public sealed partial class ParticleSystem
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Seconds into the current run, negative while the delay lasts.
    /// </summary>
    private float _time;
    /// <summary>
    /// The part of a particle left over from earlier frames, so that low rates still emit.
    /// </summary>
    private float _owed;
    private bool _isBurstDue;
    /// <summary>
    /// Null until the first emitting frame after Play, so a move made before then, even during the
    /// delay, emits nothing.
    /// </summary>
    private Vector3? _lastPosition;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it emits or still has living particles.</summary>
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    /// <summary>Starts from the beginning, unless it is already looping. Living particles stay.</summary>
    public void Play(bool withChildren = true)
    {
        if (Entity.IsActiveInHierarchy && !(Loop && IsEmitting))
        {
            IsEmitting = _isBurstDue = true;
            _time = -Delay;
            _owed = 0;
            _lastPosition = null;
        }

        // The systems below are started even if this one was not. VisitBelow already walks the
        // whole tree, so each is told not to pass it on.
        if (withChildren)
            VisitBelow(Entity, default, static (system, _) => system.Play(withChildren: false));
    }

    public void Stop(ParticleStop stop = ParticleStop.StopEmitting, bool withChildren = true)
    {
        IsEmitting = false;
        if (stop == ParticleStop.StopEmittingAndClear)
            _particles.Clear();
        if (withChildren)
            VisitBelow(Entity, stop, static (system, stop) => system.Stop(stop, withChildren: false));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AutoPlay)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(ParticleStop.StopEmittingAndClear, withChildren: false);
    }

    protected override void OnLateFrame()
    {
        var seconds = UnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (_particles.Count > 0)
            Move(seconds);
        if (IsEmitting)
            EmitFor(seconds);
    }

    /// <summary>
    /// Reaches other systems on the same entity too, and skips only this one.
    /// </summary>
    private void VisitBelow(Entity entity, ParticleStop stop, Action<ParticleSystem, ParticleStop> visit)
    {
        foreach (var system in entity.All<ParticleSystem>())
        {
            if (system != this)
                visit(system, stop);
        }

        foreach (var child in entity.ChildSpan)
            VisitBelow(child, stop, visit);
    }

    private void EmitFor(float seconds)
    {
        _time += seconds;
        if (_time < 0)
            return;

        var position = Transform.Position;
        // Points back to where the emitter was, so a random share of it spreads world-space births
        // along the path.
        var travel = (_lastPosition ?? position) - position;
        _lastPosition = position;
        // A Rate of 30 over 0.05 seconds adds 1.5: one particle now, and 0.5 kept.
        _owed += Rate * seconds + RatePerUnit * travel.Length;
        for (var i = _isBurstDue ? Burst : 0; i > 0; i--)
            Emit(Vector3.Zero);
        for (; _owed >= 1; _owed--)
            Emit(travel * Dice.NextSingle());

        // The end of a run is also when the next burst falls due; a loop emits it in its next
        // frame.
        _isBurstDue = _time >= Duration;
        if (!_isBurstDue)
            return;

        IsEmitting = Loop;
        // The overshoot carries into the next run, 1.1 of 1 second leaving 0.1, so loops do not
        // drift. A remainder by zero would be NaN, hence the check.
        _time = Duration > 0 ? _time % Duration : 0;
    }

    private void Move(float seconds)
    {
        var pull = Vector3.Up * (-Gravity * seconds);
        // An exponential slows by the same factor however the time is split into frames.
        var slowing = MathF.Exp(-Drag * seconds);
        var turn = Quaternion.Euler(0, Orbit * seconds, 0);
        var center = WorldSpace ? Transform.Position : Vector3.Zero;
        var particles = CollectionsMarshal.AsSpan(_particles);
        var living = 0;
        // Survivors are copied forward over the dead in the same pass, which keeps their order.
        // The write place never passes the read place, so no unread particle is overwritten.
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = (particle.Velocity + pull) * slowing;
            particle.Position += particle.Velocity * seconds;
            if (Orbit != 0)
                particle.Position = center + turn * (particle.Position - center);
            if (particle.Age < particle.Lifetime)
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
    }
}
