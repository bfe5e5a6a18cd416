using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering.Meshes;

/// <summary>Triangles ready to draw. A front face is clockwise.</summary>
public sealed class MeshGeometry
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<MeshChunk> _chunks = [];

    /// <summary>Rewritten for every picture, so not worth keeping on the graphics card.</summary>
    public bool IsDynamic { get; init; }

    public Span<MeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<MeshChunk> Chunks => CollectionsMarshal.AsSpan(_chunks);

    public Bounds Bounds { get; private set; }

    public int SubMeshCount { get; private set; }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _chunks.Clear();
        Bounds = default;
        SubMeshCount = 0;
    }

    /// <summary>Makes room ahead for this many vertices and indices in one chunk, so that filling it up to them makes nothing.</summary>
    public void Reserve(int vertices, int indices)
    {
        _vertices.EnsureCapacity(vertices);
        _indices.EnsureCapacity(indices);
        _chunks.EnsureCapacity(1);
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(in MeshVertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Makes a chunk of the triangles added since the last one. Only triangles in a chunk are drawn.</summary>
    public void EndChunk(int subMesh = 0)
    {
        var first = _chunks.Count == 0 ? 0 : _chunks[^1].FirstIndex + _chunks[^1].IndexCount;
        if (first == _indices.Count)
            return;

        var vertices = Vertices;
        var min = vertices[_indices[first]].Position;
        var max = min;
        foreach (var index in Indices[first..])
        {
            min = Vector3.Min(min, vertices[index].Position);
            max = Vector3.Max(max, vertices[index].Position);
        }

        var box = Bounds.FromCorners(min, max);
        Bounds = _chunks.Count == 0 ? box : Bounds.Including(box);
        SubMeshCount = Math.Max(SubMeshCount, subMesh + 1);
        _chunks.Add(new MeshChunk(subMesh, first, _indices.Count - first, box));
    }
}
