/*
 * Holds a lower-left and an upper-right anchor, read from content either as a name in a fixed
 * table or as four numbers. Read chooses by the node's form, and both ways build the value through
 * Span. A bad name or a wrong count ends in an error that carries the node's file and line.
 */
namespace Quorvane.Engine.Content.Loading;

/// <summary>A pair of anchors, written as a name or as four fractions.</summary>
internal readonly record struct Anchors(Vector2 Min, Vector2 Max) : IAuthoredValue<Anchors>
{
    /// <summary>
    /// Y grows upwards, so top is 1. Names match by exact case, and their order here is the order
    /// in the error message.
    /// </summary>
    private static readonly Dictionary<string, Anchors> Named = new()
    {
        ["center"] = Point(0.5f, 0.5f),
        ["top"] = Point(0.5f, 1f),
        ["bottom"] = Point(0.5f, 0f),
        ["left"] = Point(0f, 0.5f),
        ["right"] = Point(1f, 0.5f),
        ["top-left"] = Point(0f, 1f),
        ["top-right"] = Point(1f, 1f),
        ["bottom-left"] = Point(0f, 0f),
        ["bottom-right"] = Point(1f, 0f),
        ["fill"] = Span(0f, 0f, 1f, 1f),
        ["fill-top"] = Span(0f, 1f, 1f, 1f),
        ["fill-bottom"] = Span(0f, 0f, 1f, 0f),
        ["fill-left"] = Span(0f, 0f, 0f, 1f),
        ["fill-right"] = Span(1f, 0f, 1f, 1f),
        ["fill-x"] = Span(0f, 0.5f, 1f, 0.5f),
        ["fill-y"] = Span(0.5f, 0f, 0.5f, 1f),
    };

    public static Anchors Center => Named["center"];

    /// <summary>
    /// A lone number counts as a name and is refused, although Numbers alone would repeat it four
    /// times.
    /// </summary>
    public static Anchors Read(ContentNode node)
    {
        if (node.IsScalar)
            return Named.TryGetValue(node.Text, out var named)
                ? named
                : throw node.Error($"'{node.Text}' is not one of {string.Join(", ", Named.Keys)}");

        var values = node.Numbers(4);
        return Span(values[0], values[1], values[2], values[3]);
    }

    private static Anchors Point(float x, float y) => Span(x, y, x, y);

    private static Anchors Span(float minX, float minY, float maxX, float maxY) => new(new Vector2(minX, minY), new Vector2(maxX, maxY));
}
