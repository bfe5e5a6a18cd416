namespace Quorvane.Engine.Ui.Widgets;

/// <summary>Shows a value as the length of a bar. Only an <see cref="SliderInput"/> beside it lets the player change it.</summary>
public sealed class Slider : Component
{
    /// <summary>The bar, whose right anchor follows the value.</summary>
    [Authored] private UiRect? _fill;

    /// <summary>The knob, whose anchors follow the value.</summary>
    [Authored] private UiRect? _handle;

    /// <summary>The value of an empty bar.</summary>
    [Authored] private float _minValue;

    /// <summary>The value of a full bar.</summary>
    [Authored] private float _maxValue = 1;

    /// <summary>The value at first.</summary>
    [Authored] private float _value;

    public event Action<float>? Changed;

    public float MinValue
    {
        get => _minValue;
        set => Set(value, _maxValue, _value);
    }

    public float MaxValue
    {
        get => _maxValue;
        set => Set(_minValue, value, _value);
    }

    public float Value
    {
        get => _value;
        set => Set(_minValue, _maxValue, value);
    }

    public float NormalizedValue
    {
        get => Scalar.InverseLerp(_minValue, _maxValue, _value);
        set => Value = Scalar.Lerp(_minValue, _maxValue, value);
    }

    protected override void OnCreate() => Value = _value;

    private void Set(float min, float max, float value)
    {
        var before = _value;
        (_minValue, _maxValue) = (min, max);
        _value = float.IsNaN(value) ? min : MathF.Max(min, MathF.Min(max, value));

        var share = NormalizedValue;
        _fill?.AnchorMax = new Vector2(share, _fill.AnchorMax.Y);
        _handle?.AnchorMin = new Vector2(share, _handle.AnchorMin.Y);
        _handle?.AnchorMax = new Vector2(share, _handle.AnchorMax.Y);
        if (_value != before)
            Changed?.Invoke(_value);
    }
}
