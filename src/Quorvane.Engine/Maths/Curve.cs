/*
 * Evaluates a value over time from keys that are authored as one number or as a list. Read checks
 * the order of the keys, which the constructor does not, and Evaluate relies on it. Evaluate finds
 * the segment around the time and Between interpolates inside it.
 */
namespace Quorvane.Engine.Maths;

/// <summary>An immutable function through keys, constant beyond its first and last.</summary>
public sealed class Curve(params CurveKey[] keys) : IAuthoredValue<Curve>
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    public static Curve Read(ContentNode node)
    {
        if (node.IsScalar)
            return Constant(node.As<float>());

        var keys = node.Items.Select(ReadKey).ToArray();
        // Equal times are allowed and make a step.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw node.Error("the keys of a curve must be in time order");

        return new Curve(keys);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        // The strict comparison makes the later of two keys at the same time win, and means
        // Between never gets a span of zero.
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var rise = to.Value - from.Value;
        var t = (time - from.Time) / span;

        // A cubic written as the straight line plus a bend, so that straight segments stay exact.
        var leaving = from.OutSlope * span - rise ?? 0f;
        // A missing slope makes the expression null and the bend 0. From (0, 0) to (1, 1) with
        // both slopes 0, leaving and arriving are -1, and t = 0.25 gives 0.25 - 0.09375 = 0.15625.
        var arriving = to.InSlope * span - rise ?? 0f;
        return from.Value + rise * t + t * (1f - t) * (leaving * (1f - t) - arriving * t);
    }

    private static CurveKey ReadKey(ContentNode node) => node.As<float[]>() switch
    {
        [var time, var value] => new CurveKey(time, value),
        [var time, var value, var slope] => new CurveKey(time, value, slope, slope),
        [var time, var value, var inSlope, var outSlope] => new CurveKey(time, value, inSlope, outSlope),
        _ => throw node.Error("a curve key is [time, value], optionally followed by its in and out slopes"),
    };
}
