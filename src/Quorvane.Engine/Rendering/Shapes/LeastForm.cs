namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>
/// Where a shape is drawn beside the least form: a small part that shows only a few pixels across there is left out of it, and a
/// lighter stand-in for a crowd of shapes (fewer blades, one disc for a flower's petals) is drawn only in it.
/// </summary>
public enum LeastForm
{
    /// <summary>In every form.</summary>
    Kept,

    /// <summary>In every form but the least.</summary>
    Out,

    /// <summary>In the least form alone.</summary>
    Only,
}
