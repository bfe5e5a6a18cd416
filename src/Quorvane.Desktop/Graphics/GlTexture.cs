/*
 * Creates a two-dimensional texture, fills it from memory or leaves its contents undefined when
 * pixels is 0, and sets its filter and wrapping. The constructor and Set both leave the texture
 * bound, and PictureTextures relies on that when it makes mipmaps. Dispose deletes the texture.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Graphics;

/// <summary>A texture on the graphics card, clamped at its edges.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL _gl;

    public GlTexture(GL gl, int width, int height, InternalFormat format, TargetFilter filter, nint pixels = 0)
    {
        _gl = gl;
        (Width, Height) = (width, height);
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // These describe the pixels in memory. A depth format accepts only a depth layout; other
        // formats are fed as four bytes a pixel.
        var (layout, type) = format == InternalFormat.DepthComponent24
            ? (PixelFormat.DepthComponent, PixelType.UnsignedInt)
            : (PixelFormat.Rgba, PixelType.UnsignedByte);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, (void*)pixels);
        Set(TextureParameterName.TextureMinFilter, filter == TargetFilter.Point ? GLEnum.Nearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, filter == TargetFilter.Point ? GLEnum.Nearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public void Set(TextureParameterName name, GLEnum value)
    {
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
