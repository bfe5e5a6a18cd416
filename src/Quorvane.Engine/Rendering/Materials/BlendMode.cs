namespace Quorvane.Engine.Rendering.Materials;

/// <summary>How a surface is mixed with what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,

    /// <summary>Scales the colour behind by its own and keeps the alpha behind: an effect that darkens a picture in place.</summary>
    Multiply,

    /// <summary>Brightens the colour behind towards white by its own, keeping the alpha behind: light laid over a picture in place.</summary>
    Screen,
}
