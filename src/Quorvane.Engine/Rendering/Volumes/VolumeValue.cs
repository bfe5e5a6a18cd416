namespace Quorvane.Engine.Rendering.Volumes;

/// <summary>A volume parameter of one type. Values that are set are limited; the default is not.</summary>
/// <param name="lerp">How two values blend; without it the stronger volume's value is taken whole.</param>
public sealed class VolumeValue<T>(T initial, Func<T, T, float, T>? lerp = null, Func<T, T>? limit = null) : VolumeParameter
{
    private readonly T _initial = initial;
    private T _value = initial;

    /// <summary>Setting it overrides the parameter.</summary>
    public T Value
    {
        get => _value;
        set
        {
            _value = limit is null ? value : limit(value);
            IsOverridden = true;
        }
    }

    internal override void Reset()
    {
        _value = _initial;
        IsOverridden = false;
    }

    internal override void BlendTowards(VolumeParameter other, float weight)
    {
        var target = ((VolumeValue<T>)other).Value;
        Value = lerp is null ? target : lerp(_value, target, weight);
    }
}
