namespace Quorvane.Client.UiKit.Tweening;

/// <summary>
/// A value over time that may vary by chance: a constant or a curve, and with a lower bound beside it,
/// a value between the two.
/// </summary>
public sealed class RangeCurve
{
    /// <summary>The value, or the upper bound, when there is no curve.</summary>
    [Authored] public float Constant { get; init; }

    /// <summary>The lower bound that goes with the constant.</summary>
    [Authored] public float? Min { get; init; }

    /// <summary>The value, or the upper bound, over time.</summary>
    [Authored] public Curve? Curve { get; init; }

    /// <summary>The lower bound that goes with the curve.</summary>
    [Authored] public Curve? MinCurve { get; init; }

    /// <summary>Multiplies the curves.</summary>
    [Authored] public float Multiplier { get; init; } = 1;

    public static implicit operator RangeCurve(float constant) => new() { Constant = constant };

    /// <summary>The value at a time, with a random factor that picks between the lower (0) and upper (1) bound.</summary>
    public float Evaluate(float time, float random = 1)
    {
        if (Curve == null)
            return BetweenConstants(random);

        var upper = Curve.Evaluate(time);
        return float.Lerp(MinCurve?.Evaluate(time) ?? upper, upper, random) * Multiplier;
    }

    public float BetweenConstants(float random) => Min is { } min ? float.Lerp(min, Constant, random) : Constant;
}
