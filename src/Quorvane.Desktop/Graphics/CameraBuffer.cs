using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Graphics;

/// <summary>
/// Where a camera's picture is drawn. Its colour and depth are read where they are drawn, except where that is not possible:
/// then copies are made, only on demand.
/// </summary>
internal sealed class CameraBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly GlFramebuffer _color;

    // Where the depth is copied to be read, made when first needed: a picture with one sample a pixel seldom needs it.
    private GlFramebuffer? _depth;
    private bool _isColorStale;
    private bool _isDepthStale;

    public CameraBuffer(GL gl, int width, int height, int samples)
    {
        _gl = gl;
        _color = new GlFramebuffer(gl, width, height).WithTexture(InternalFormat.Rgba8, TargetFilter.Bilinear);
        Drawing = samples > 1
            ? new GlFramebuffer(gl, width, height)
                .WithRenderbuffer(InternalFormat.Rgba8, samples)
                .WithRenderbuffer(InternalFormat.DepthComponent24, samples)
            : _color.WithDepthTexture();
    }

    public GlFramebuffer Drawing { get; }

    public bool IsMultisampled => Drawing != _color;

    public void MarkDrawn(bool withDepth)
    {
        _isColorStale = IsMultisampled;
        _isDepthStale |= withDepth;
    }

    /// <summary>The colour so far. May change which framebuffer is bound.</summary>
    public GlFramebuffer ReadColor()
    {
        if (_isColorStale)
            Drawing.CopyTo(_color.Handle, ClearBufferMask.ColorBufferBit);
        _isColorStale = false;
        return _color;
    }

    /// <summary>
    /// The depth so far. A pass that draws into the picture itself must not read the depth it is drawn with, so it gets a
    /// copy. May change which framebuffer is bound.
    /// </summary>
    public GlTexture ReadDepth(bool isDrawingInto)
    {
        if (Drawing.DepthTexture is { } drawn && !isDrawingInto)
            return drawn;

        if (_depth is null)
        {
            _depth = new GlFramebuffer(_gl, Drawing.Width, Drawing.Height)
                .WithTexture(InternalFormat.DepthComponent24, TargetFilter.Point);
            _isDepthStale = true;
        }

        if (_isDepthStale)
            Drawing.CopyTo(_depth.Handle, ClearBufferMask.DepthBufferBit);
        _isDepthStale = false;
        return _depth.Texture!;
    }

    public void Dispose()
    {
        if (IsMultisampled)
            Drawing.Dispose();
        _color.Dispose();
        _depth?.Dispose();
    }
}
