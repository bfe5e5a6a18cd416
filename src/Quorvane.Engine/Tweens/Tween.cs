namespace Quorvane.Engine.Tweens;

/// <summary>A change spread over time. It runs while its owner is inactive, and ends silently when the owner is destroyed.</summary>
public partial class Tween : IOperation
{
    private const int Endless = -1;

    private readonly Entity? _owner;
    private readonly Action? _begin;
    private readonly Action<float>? _apply;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _cycles = 1;
    private bool _isPingPong;
    private bool _isUnscaled;
    private Action? _onComplete;

    private float _elapsed;
    private int _cycle;
    private bool _hasBegun;
    private bool _hasEnded;
    private bool _isListed = true;

    private protected Tween(Entity? owner, float duration, Action? begin, Action<float>? apply)
    {
        _owner = owner;
        _begin = begin;
        _apply = apply;
        Duration = MathF.Max(0f, duration);
        Running.Add(this);
    }

    public bool IsDone => _hasEnded || _owner is { IsDestroyed: true };

    /// <summary>The length of one cycle, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal float TotalDuration => _delay + Duration * Math.Max(_cycles, 1);

    /// <summary>Driven by a sequence instead of the frame loop.</summary>
    internal bool IsInSequence { get; set; }

    public Tween WithEase(Ease ease) => Set(ref _ease, ease);

    public Tween WithDelay(float seconds) => Set(ref _delay, MathF.Max(0f, seconds));

    /// <summary>Ignores <see cref="Clock.TimeScale"/>.</summary>
    public Tween Unscaled(bool unscaled = true) => Set(ref _isUnscaled, unscaled);

    /// <summary>Plays this many times from the start; for ever without a count.</summary>
    public Tween Loop(int count = Endless) => Set(ref _cycles, count);

    /// <summary>Plays there and back this many times; for ever without a count.</summary>
    public Tween PingPong(int count = Endless) => Set(ref _isPingPong, true).Loop(count < 0 ? Endless : count * 2);

    public Tween OnComplete(Action action) => Set(ref _onComplete, _onComplete + action);

    /// <summary>
    /// Plays it again from its start, with its settings, and reads what it starts from again: what comes at every hit keeps one
    /// tween and allocates nothing, where a new one would.
    /// </summary>
    public Tween Restart()
    {
        (_elapsed, _hasBegun) = (0f, false);
        Rewind();
        if (!_isListed)
            Running.Add(this);

        _isListed = true;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _hasEnded = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (_cycles < 0)
            _cycles = _isPingPong ? (_cycle | 1) + 1 : _cycle + 1;

        AdvanceTo(float.PositiveInfinity);
    }

    internal void AdvanceTo(float elapsed)
    {
        var time = elapsed - _delay + (float)Clock.Slack;
        if (IsDone || time < 0f)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var position = Duration > 0f ? time / Duration : _cycles < 0 ? _cycle + 1 : float.PositiveInfinity;
        var finished = _cycles >= 0 && position >= _cycles;
        var cycle = finished ? Math.Max(_cycles - 1, 0) : (int)position;
        if (cycle != _cycle)
            OnNewCycle();

        _cycle = cycle;
        var progress = finished ? 1f : position - cycle;
        Apply(_isPingPong && cycle % 2 == 1 ? 1f - progress : progress);
        if (!finished || IsDone)
            return;

        _hasEnded = true;
        _onComplete?.Invoke();
    }

    /// <summary>Makes an ended tween play again, between the values it first had.</summary>
    internal virtual void Rewind() => (_hasEnded, _cycle) = (false, 0);

    private protected virtual void Begin() => _begin?.Invoke();

    private protected virtual void Apply(float progress) => ApplyEased(_ease.Apply(progress));

    private protected virtual void ApplyEased(float progress) => _apply?.Invoke(progress);

    private protected virtual void OnNewCycle() { }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
