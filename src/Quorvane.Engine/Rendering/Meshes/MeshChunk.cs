namespace Quorvane.Engine.Rendering.Meshes;

/// <summary>A run of neighbouring triangles of one sub-mesh, skipped as a whole when out of view.</summary>
public readonly record struct MeshChunk(int SubMesh, int FirstIndex, int IndexCount, Bounds Bounds);
