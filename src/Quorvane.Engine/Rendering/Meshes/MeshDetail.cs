namespace Quorvane.Engine.Rendering.Meshes;

/// <summary>How finely a mesh's shapes are cut into triangles.</summary>
public enum MeshDetail
{
    /// <summary>As written.</summary>
    Full,

    /// <summary>Fewer segments in the shapes that do not set their detail, and square corners where the rounding is tiny.</summary>
    Coarse,

    /// <summary>Coarse, with every shape's segments cut further, for things that show only a few pixels across.</summary>
    Light,

    /// <summary>
    /// Light, and with the shapes that the content leaves out of it left out and its stand-ins put in: for a tier that draws
    /// every mesh light, where a part a few pixels across costs as much as a large one.
    /// </summary>
    Least,
}
