namespace Quorvane.Engine.Rendering.Materials;

/// <summary>How a surface is mixed with what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
