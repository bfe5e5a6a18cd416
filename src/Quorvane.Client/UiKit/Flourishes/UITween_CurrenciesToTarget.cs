namespace Quorvane.Client.UiKit.Flourishes;

/// <summary>Spawns small images around itself, at a rate and in bursts, and flies each one to a target.</summary>
public sealed partial class UITween_CurrenciesToTarget : Component
{
    /// <summary>The image of every particle.</summary>
    [Authored] public Sprite? _Sprite;

    /// <summary>What particles are made from, instead of a bare image.</summary>
    [Authored] public Template? _ParticlePrefab;

    /// <summary>Half the width and height of the area they appear in.</summary>
    [Authored] public Vector2 _Range;

    /// <summary>Seconds before spawning and flying start.</summary>
    [Authored] public float _Delay;

    /// <summary>Seconds of one run; it must outlast the last particle, or the hit signals are cut off.</summary>
    [Authored] public float _Duration;

    /// <summary>Restarts after the run.</summary>
    [Authored] public bool _Loop;

    /// <summary>Plays when it is started.</summary>
    [Authored] public bool _PlayOnStart;

    /// <summary>Moves each particle up to the canvas, above everything else on it.</summary>
    [Authored] public bool _ParentToCanvas;

    /// <summary>Width and height of a particle.</summary>
    [Authored] public Vector2 _StartSize = new(100, 100);

    /// <summary>Particles per second, over the elapsed seconds.</summary>
    [Authored] public RangeCurve _Rate = 0;

    /// <summary>Seconds that a particle lives.</summary>
    [Authored] public RangeCurve _StartLife = 1;

    /// <summary>Its two constants bound the start angle.</summary>
    [Authored] public RangeCurve _StartRotation = 0;

    /// <summary>The colour of a particle.</summary>
    [Authored] public RangeGradient _StartColor = new();

    /// <summary>Degrees added in each step.</summary>
    [Authored] public RangeCurve _RotationOverLifeTime = 0;

    /// <summary>The scale of a particle.</summary>
    [Authored] public RangeCurve _ScaleOverLifeTime = 1;

    /// <summary>The flight, from the spawn point (0) to the target (1), and offsets added to it.</summary>
    [Authored] public RangeCurve _MoveCurve = 0, _MoveXOffset = 0, _MoveYOffset = 0;

    /// <summary>The amplitude of the noise on the flight.</summary>
    [Authored] public Vector2 _Noise;

    /// <summary>The envelope of that noise.</summary>
    [Authored] public RangeCurve _NoiseOverLife = 0;

    /// <summary>Where the particles fly; they stay by the emitter without one.</summary>
    [Authored] public Entity? _Target;

    /// <summary>Seconds that a particle waits before it flies.</summary>
    [Authored] public float _DelayToTarget;

    /// <summary>Particles spawned all at once.</summary>
    [Authored] public List<Burst> _Bursts = [];

    /// <summary>Raised at the first arrival, when the last particle is gone, and at each arrival.</summary>
    [Authored] public Signal _OnFirstHit = new(), _OnLasttHit = new(), _OnHit = new();

    public float _CurentTime;

    private int _run;

    public bool IsPlaying { get; private set; }

    public bool FirsHit { get; private set; }

    public bool LastHit { get; private set; }

    public List<UITween_ParticleBehavior> Pool { get; private set; } = [];

    public void Play()
    {
        EndRun();
        Pool = [];
        IsPlaying = true;
        FirsHit = LastHit = false;
        StartRoutine(RunClock(_run));
        StartRoutine(SpawnAtRate());
        foreach (var burst in _Bursts)
        {
            for (var i = 0; i < burst.repete; i++)
                StartRoutine(SpawnBurst(burst, i));
        }
    }

    public void Stop()
    {
        EndRun();
        IsPlaying = false;
        CleanAll();
    }

    public void CleanAll()
    {
        foreach (var particle in Pool)
            particle.Entity.Destroy();
        FirsHit = LastHit = false;
        Pool.Clear();
    }

    public void UpdateBursts(int repeat) => _Bursts = _Bursts.ConvertAll(burst => burst with { repete = repeat });

    protected override void OnStart()
    {
        if (_PlayOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void EndRun()
    {
        _run++;
        _CurentTime = 0;
        _particlesHash.Clear();
        StopAllRoutines();
    }

    private IEnumerable<Wait> RunClock(int run)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (_CurentTime > _Duration)
                break;

            RaiseHitSignals();
            for (var i = 0; _CurentTime > _Delay && i < Pool.Count; i++)
                Animate(Pool[i]);

            // A listener may have stopped or restarted the emitter.
            if (run != _run)
                yield break;

            _CurentTime += Clock.DeltaTime;
        }

        if (_Loop)
            Play();
        else
            Stop();
    }

    private void RaiseHitSignals()
    {
        if (!FirsHit && Pool.Exists(static particle => particle.GetNormalTimer() >= 1))
        {
            FirsHit = true;
            _OnFirstHit.Raise();
        }

        if (FirsHit && !LastHit && Pool.Count == 0)
        {
            LastHit = true;
            _OnLasttHit.Raise();
        }
    }

    /// <summary>A number of particles, spawned <c>repete</c> times: <c>time</c> after the delay and then every <c>interval</c>.</summary>
    public sealed record Burst
    {
        public float time { get; set; }

        public RangeCurve count { get; set; } = 1;

        public int repete { get; set; } = 1;

        public float interval { get; set; }
    }
}
