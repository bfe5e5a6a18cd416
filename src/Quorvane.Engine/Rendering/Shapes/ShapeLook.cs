/*
 * Holds the look that passes down to a shape: With lays the shape's own values over the inherited
 * ones, and Cut and Detail steer how much geometry ShapeBuilder makes.
 */
namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>The look of a shape after what it inherits from its groups.</summary>
internal readonly record struct ShapeLook(Color Color, Color? Shade, float Brightness, Vector4 Surface, bool Flat, int? Detail, int Slot)
{
    public static ShapeLook Default => new(Color.White, null, 1, default, false, null, 0);

    public MeshDetail Cut { get; init; }

    public bool IsCoarse => Cut != MeshDetail.Full;

    public bool IsLight => Cut >= MeshDetail.Light;

    public bool IsLeast => Cut == MeshDetail.Least;

    /// <summary>
    /// A shape with its own colour but no shade drops the inherited shade, which belonged to
    /// another colour. Brightness and Cut pass through unchanged.
    /// </summary>
    public ShapeLook With(MeshShape shape) => this with
    {
        Color = shape.Color ?? Color,
        Shade = shape.Shade ?? (shape.Color is null ? Shade : null),
        Surface = new Vector4(
            shape.Team is { } team ? (team ? 1 : 0) : Surface.X,
            shape.Glow ?? Surface.Y,
            shape.Gloss ?? Surface.Z,
            shape.Sway ?? Surface.W),
        Flat = shape.Flat ?? Flat,
        Detail = shape.Detail ?? Detail,
        Slot = shape.Slot ?? Slot,
    };
}
