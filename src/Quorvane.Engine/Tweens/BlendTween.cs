namespace Quorvane.Engine.Tweens;

/// <summary>
/// A tween from one value to another. Its ends sit in fields, not in closures: a busy fight starts several tweens at every
/// hit, and each closure would be one more allocation.
/// </summary>
internal sealed class BlendTween<T> : Tween
{
    private readonly Func<T>? _read;
    private readonly T _to;
    private readonly Func<T, T, float, T> _blend;
    private readonly Action<T> _apply;
    private T _from;

    public BlendTween(Entity? owner, T from, T to, float seconds, Func<T, T, float, T> blend, Action<T> apply)
        : base(owner, seconds, null, null)
    {
        _from = from;
        _to = to;
        _blend = blend;
        _apply = apply;
    }

    /// <param name="read">Read when the tween begins, after its delay.</param>
    public BlendTween(Entity? owner, Func<T> read, T to, float seconds, Func<T, T, float, T> blend, Action<T> apply)
        : this(owner, default(T)!, to, seconds, blend, apply) =>
        _read = read;

    private protected override void Begin()
    {
        if (_read is not null)
            _from = _read();
    }

    // The end is set exactly, whatever the blend would make of it.
    private protected override void ApplyEased(float progress) => _apply(progress == 1f ? _to : _blend(_from, _to, progress));
}
