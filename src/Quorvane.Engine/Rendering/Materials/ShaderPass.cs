namespace Quorvane.Engine.Rendering.Materials;

/// <summary>One program of a <see cref="Shader"/>. Without a vertex stage it covers its whole target.</summary>
public sealed record ShaderPass(string Name, string? Vertex, string Fragment);
