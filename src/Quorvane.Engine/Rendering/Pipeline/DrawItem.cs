using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>One sub-mesh of one renderer, ready to draw.</summary>
public struct DrawItem
{
    public Renderer Renderer;
    public MeshGeometry Geometry;
    public Material Material;
    public Matrix4x4 Matrix;
    public int SubMesh;
    public int Queue;
    public float Depth;

    /// <summary>A solid thing drawn see-through: only its nearest surface shows.</summary>
    public bool IsFaded;
}
