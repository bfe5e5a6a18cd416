using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering.Meshes;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public Color Color = color;

    /// <summary>Team tint, glow, gloss and sway, each 0..1.</summary>
    public Vector4 Surface;
}
