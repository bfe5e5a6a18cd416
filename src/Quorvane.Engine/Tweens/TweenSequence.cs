/*
 * Plays its parts from its own clock: adding a part fixes its start second and may stretch
 * Duration, and Apply turns the cycle's progress back into seconds for each part.
 */
namespace Quorvane.Engine.Tweens;

/// <summary>Tweens laid out one after another or side by side. Set each tween up before adding it. It plays forwards only.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;

    internal TweenSequence(Entity? owner)
        : base(owner, 0f, null, null)
    {
    }

    public TweenSequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Starts together with the tween appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        tween.IsInSequence = true;
        _parts.Add((_lastStart, tween));
        // After a 1 s part and a joined 2 s one, the next Append starts at 2. An endless part
        // counts as one cycle.
        Duration = MathF.Max(Duration, _lastStart + tween.TotalDuration);
        return this;
    }

    public TweenSequence AppendWait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCall(Action action) => Append(Delay(null, 0f, action));

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void Apply(float progress)
    {
        // Progress arrives here without the base's easing. The loop stops if a part's callback
        // ends the sequence.
        for (var i = 0; i < _parts.Count && !IsDone; i++)
        {
            var (start, tween) = _parts[i];
            if (progress >= 1f)
                tween.Complete();
            else
                tween.AdvanceTo(progress * Duration - start);
        }
    }

    private protected override void OnNewCycle()
    {
        // In a 1 s loop, a step from 0.9 to 1.2 s jumps past the end, so unfinished parts complete
        // before they are rewound.
        Apply(1f);
        RewindParts();
    }

    private void RewindParts()
    {
        foreach (var (_, tween) in _parts)
            tween.Rewind();
    }
}
