namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>The mirror images added to a shape.</summary>
public enum ShapeMirror
{
    None,

    /// <summary>Left and right.</summary>
    X,

    /// <summary>Front and back.</summary>
    Z,

    /// <summary>All four quarters.</summary>
    XZ,

    /// <summary>Half a turn about y, as for the other team's side of an arena.</summary>
    Turn,
}
