/*
 * Holds one mesh's vertices and indices in two buffers, tied together by a vertex array that also
 * records the attribute layout. The constructor creates these objects, uploads the geometry and
 * then describes the vertex fields; Upload can later replace the contents. Bind has to come before
 * Draw, since Draw uses whichever vertex array is bound.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Graphics;

/// <summary>Geometry on the graphics card.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    /// <summary>
    /// The row number is the attribute location that a shader reads: Position is 0, Surface is 4.
    /// Size counts floats.
    /// </summary>
    private static readonly (string Field, int Size)[] Attributes =
    [
        (nameof(MeshVertex.Position), 3),
        (nameof(MeshVertex.Normal), 3),
        (nameof(MeshVertex.Uv), 2),
        (nameof(MeshVertex.Color), 4),
        (nameof(MeshVertex.Surface), 4),
    ];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GlMesh(GL gl, MeshGeometry geometry)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        // Comes before the attribute pointers, which take their buffer from the binding that this
        // leaves.
        Upload(geometry);
        for (var i = 0u; i < Attributes.Length; i++)
        {
            var offset = Marshal.OffsetOf<MeshVertex>(Attributes[i].Field);
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, Attributes[i].Size, VertexAttribPointerType.Float, false, (uint)sizeof(MeshVertex), (void*)offset);
        }
    }

    public void Upload(MeshGeometry geometry)
    {
        var usage = geometry.IsDynamic ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        Bind();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, usage);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, geometry.Indices, usage);
    }

    public void Bind() => _gl.BindVertexArray(_array);

    public void Draw(int firstIndex, int count)
    {
        // The last argument is a byte offset: a firstIndex of 6 starts at byte 24.
        if (count > 0)
            _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
