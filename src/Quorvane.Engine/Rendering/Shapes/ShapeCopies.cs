/*
 * Turns a shape's placement settings into a list of matrices, one for each copy. Of starts from
 * the shape's own turn and scale, then multiplies in the stages in order: scatter, places,
 * position, repeat and mirror. Combine pairs what stands so far with each matrix of the next
 * stage, so the counts multiply: 3 places repeated 4 times and mirrored in X give 24 copies. The
 * order matters, since a later stage turns or mirrors everything before it.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>Works out where every copy of a shape stands in its parent.</summary>
internal static class ShapeCopies
{
    private const int TriesPerCopy = 30;

    public static List<Matrix4x4> Of(MeshShape shape)
    {
        List<Matrix4x4> copies = [Matrices.Compose(Vector3.Zero, Quaternion.Euler(shape.Rot), shape.Scale)];
        if (shape.Scatter is { } scatter)
            copies = Combine(copies, Scattered(scatter, shape.At));
        if (shape.Places is { } places)
            copies = Combine(copies, places.ConvertAll(Placed));
        copies = Combine(copies, [Matrix4x4.CreateTranslation(shape.At.X, shape.At.Y, shape.At.Z)]);
        if (shape.Repeat is { } repeat)
            copies = Combine(copies, Repeated(repeat));
        return Combine(copies, Mirrored(shape.Mirror));
    }

    /// <summary>
    /// In System.Numerics the left matrix of a product acts first, so inner is applied before
    /// outer. An empty list on either side leaves no copies.
    /// </summary>
    private static List<Matrix4x4> Combine(List<Matrix4x4> inner, List<Matrix4x4> outer) =>
        [.. outer.SelectMany(second => inner.Select(first => first * second))];

    private static Matrix4x4 Placed(float[] place) => Matrices.Compose(
        new Vector3(place[0], place[1], place[2]),
        Quaternion.Euler(0, place.ElementAtOrDefault(3), 0),
        Vector3.One * (place.Length > 4 ? place[4] : 1));

    private static List<Matrix4x4> Repeated(ShapeRepeat repeat)
    {
        // Without step and turn, 4 copies stand at 0, 90, 180 and 270 degrees.
        var turn = repeat.Step == Vector3.Zero && repeat.Turn == Vector3.Zero ? new Vector3(0, 360f / repeat.Count, 0) : repeat.Turn;
        return [.. Enumerable.Range(0, repeat.Count)
            .Select(i => Matrices.Compose(repeat.Step * i, Quaternion.Euler(turn * i), Vector3.One))];
    }

    private static List<Matrix4x4> Mirrored(ShapeMirror mirror)
    {
        var x = Matrix4x4.CreateScale(-1, 1, 1);
        var z = Matrix4x4.CreateScale(1, 1, -1);
        return mirror switch
        {
            ShapeMirror.X => [Matrix4x4.Identity, x],
            ShapeMirror.Z => [Matrix4x4.Identity, z],
            ShapeMirror.XZ => [Matrix4x4.Identity, x, z, x * z],
            ShapeMirror.Turn => [Matrix4x4.Identity, x * z],
            _ => [Matrix4x4.Identity],
        };
    }

    private static List<Matrix4x4> Scattered(ShapeScatter scatter, Vector3 center)
    {
        // Count is part of the seed, so changing it gives another layout instead of adding to the
        // old one; so does changing the order of the draws below.
        var random = new Random(scatter.Seed * 7919 + scatter.Count);
        var spots = new List<Vector3>();
        for (var tries = scatter.Count * TriesPerCopy; tries > 0 && spots.Count < scatter.Count; tries--)
        {
            var unit = new Vector2(Signed(), Signed());
            var spot = new Vector3(unit.X * scatter.Area.X / 2, 0, unit.Y * scatter.Area.Y / 2);
            // Avoid is tested with the shape's position added, but the spot is kept without it,
            // because Of adds the position in a later stage.
            var placed = center + spot;
            var isAvoided = scatter.Avoid.Exists(box => placed.X > box.X && placed.Z > box.Y && placed.X < box.Z && placed.Z < box.W);
            var isCrowded = spots.Exists(other => Vector3.Distance(other, spot) < scatter.Spacing);
            if (!isAvoided && !isCrowded && !(scatter.Oval && unit.Length > 1))
                spots.Add(spot);
        }

        return spots.ConvertAll(spot => Matrices.Compose(
            spot,
            Quaternion.Euler(Signed() * scatter.Tilt, Signed() * scatter.Yaw, Signed() * scatter.Tilt),
            Vector3.One * Scalar.Lerp(scatter.Scale.X, scatter.Scale.Y, random.NextSingle())));

        float Signed() => random.NextSingle() * 2 - 1;
    }
}
