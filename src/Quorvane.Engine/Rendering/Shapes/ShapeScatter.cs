namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>Copies of a shape strewn about its position, the same way on every run.</summary>
public sealed class ShapeScatter
{
    public int Count { get; set; } = 10;

    /// <summary>The size in x and z of the rectangle they fall in.</summary>
    public Vector2 Area { get; set; } = new(1, 1);

    /// <summary>Uses the ellipse inside the rectangle.</summary>
    public bool Oval { get; set; }

    /// <summary>Rectangles [minX, minZ, maxX, maxZ] of the parent's space that stay empty.</summary>
    public List<Vector4> Avoid { get; set; } = [];

    /// <summary>The least distance between two copies; those that find no room are left out.</summary>
    public float Spacing { get; set; }

    /// <summary>The least and the greatest scale.</summary>
    public Vector2 Scale { get; set; } = new(0.8f, 1.2f);

    /// <summary>The greatest turn about y, either way, in degrees.</summary>
    public float Yaw { get; set; } = 180;

    /// <summary>The greatest lean in degrees.</summary>
    public float Tilt { get; set; }

    public int Seed { get; set; }
}
