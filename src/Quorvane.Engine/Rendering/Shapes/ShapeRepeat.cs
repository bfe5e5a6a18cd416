namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>Copies of a shape in a row, a circle or a spiral.</summary>
public sealed class ShapeRepeat
{
    public int Count { get; set; } = 2;

    /// <summary>The move from each copy to the next.</summary>
    public Vector3 Step { get; set; }

    /// <summary>The turn about the parent's origin from each copy to the next; with no step either, the copies circle y evenly.</summary>
    public Vector3 Turn { get; set; }
}
