namespace Quorvane.Client.UiKit.Tweening;

/// <summary>A colour over time that may vary by chance, in the manner of a <see cref="RangeCurve"/>.</summary>
public sealed class RangeGradient
{
    /// <summary>The colour, or the upper bound, when there is no gradient.</summary>
    [Authored] public Color Color { get; init; } = Color.White;

    /// <summary>The lower bound that goes with the colour.</summary>
    [Authored] public Color? MinColor { get; init; }

    /// <summary>The colour, or the upper bound, over time.</summary>
    [Authored] public Gradient? Gradient { get; init; }

    /// <summary>The lower bound that goes with the gradient.</summary>
    [Authored] public Gradient? MinGradient { get; init; }

    /// <summary>Whether the random factor, and not the time, picks the place in the gradient.</summary>
    [Authored] public bool RandomColor { get; init; }

    public Color Evaluate(float time, float random = 1)
    {
        if (Gradient == null)
            return Color.Lerp(MinColor ?? Color, Color, random);
        if (RandomColor)
            return Gradient.Evaluate(random);

        var upper = Gradient.Evaluate(time);
        return Color.Lerp(MinGradient?.Evaluate(time) ?? upper, upper, random);
    }
}
