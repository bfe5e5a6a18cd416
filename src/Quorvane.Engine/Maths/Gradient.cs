/*
 * Blends colours between timed stops, authored as a single colour or a list of stops. Evaluate
 * takes the first later stop whose time exceeds the one asked for, so it expects stops in time
 * order. Without stops it gives white.
 */
namespace Quorvane.Engine.Maths;

/// <summary>An immutable ramp of colours, constant beyond its first and last stop.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : IAuthoredValue<Gradient>
{
    public IReadOnlyList<(float Time, Color Color)> Stops => stops;

    public static Gradient Read(ContentNode node) =>
        node.IsScalar ? new Gradient((0f, Color.Read(node))) : new Gradient([.. node.Items.Select(ReadStop)]);

    public Color Evaluate(float time)
    {
        if (stops.Length == 0)
            return Color.White;

        // A time before the first stop also lands here; InverseLerp clamps it to 0, which yields
        // the first colour.
        for (var i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }

        return stops[^1].Color;
    }

    private static (float, Color) ReadStop(ContentNode node) => node.Items is [var time, var color]
        ? (time.As<float>(), Color.Read(color))
        : throw node.Error("a gradient stop is [time, \"#colour\"]");
}
