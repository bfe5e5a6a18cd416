/*
 * Describes a rectangle by corner and size, and derives the opposite corner for its tests and
 * merges.
 */
namespace Quorvane.Engine.Maths;

/// <summary>An axis-aligned rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IAuthoredValue<Rect>
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size * 0.5f;

    /// <summary>
    /// Expects min below max on both axes; swapped corners give a negative size.
    /// </summary>
    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Read(ContentNode node)
    {
        var values = node.Numbers(4);
        return new Rect(values[0], values[1], values[2], values[3]);
    }

    /// <summary>
    /// The low edges are inside and the high edges outside, so a point on a shared edge belongs to
    /// one neighbour only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>
    /// Rectangles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Max.X > X && other.X < Max.X && other.Max.Y > Y && other.Y < Max.Y;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Including(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
