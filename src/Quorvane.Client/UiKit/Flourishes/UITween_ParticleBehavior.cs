namespace Quorvane.Client.UiKit.Flourishes;

/// <summary>The two clocks of a flying image: its life, and its flight over what remains of that life after a delay.</summary>
public sealed class UITween_ParticleBehavior : Component
{
    private const int SeedFactor = 100;

    private float _lifetime;
    private float _timer;
    private float _altLifetime;
    private float _altTimer;
    private float? _flightDelay;
    private bool _flying;
    private Vector3 _origin;
    private List<UITween_ParticleBehavior>? _pool;

    public void StartParticle(float lifetime, Vector2 startSize, Image image, List<UITween_ParticleBehavior> pool)
    {
        _timer = 0;
        _origin = Transform.Position;
        image.Rect.Size = startSize;
        _lifetime = lifetime;
        _pool = pool;
        pool.Add(this);
        StartRoutine(Live());
    }

    public void StartAltTime(float delay) => _flightDelay = _timer + delay;

    public float RandomValue() => SeededDraw.Value(unchecked(Entity.InstanceId * SeedFactor));

    public float GetTimer() => _timer;

    public float GetNormalTimer() => _lifetime > 0 ? _timer / _lifetime : 1;

    public float GetNormalAltTimer() => _flying ? _altTimer / _altLifetime : 0;

    public Vector3 GetOrigin() => _origin;

    public float GetLifeTime() => _lifetime;

    public float GetAltLifeTime() => _altLifetime;

    protected override void OnDestroy() => _pool?.Remove(this);

    // One routine steps both clocks, so that they reach their ends in the same step.
    private IEnumerable<Wait> Live()
    {
        yield return Wait.EndOfFrame;
        while (_timer < _lifetime)
        {
            if (!_flying && _timer >= _flightDelay)
                (_flying, _altLifetime) = (true, _lifetime - _timer);

            _timer += Clock.DeltaTime;
            _altTimer += _flying ? Clock.DeltaTime : 0;

            // After the last step this leaves the emitter a frame in which to see the arrival.
            yield return Wait.EndOfFrame;
        }

        _pool?.Remove(this);
        Entity.Destroy();
    }
}
