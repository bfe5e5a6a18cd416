using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Graphics;

/// <summary>Where a camera's picture is drawn, with readable copies of its colour and depth made only on demand.</summary>
internal sealed class CameraBuffer : IDisposable
{
    private readonly GlFramebuffer _color;
    private readonly GlFramebuffer _depth;
    private bool _isColorStale;
    private bool _isDepthStale;

    public CameraBuffer(GL gl, int width, int height, int samples)
    {
        _color = new GlFramebuffer(gl, width, height).WithTexture(InternalFormat.Rgba8, TargetFilter.Bilinear);
        _depth = new GlFramebuffer(gl, width, height).WithTexture(InternalFormat.DepthComponent24, TargetFilter.Point);
        Drawing = samples > 1 ? new GlFramebuffer(gl, width, height).WithRenderbuffer(InternalFormat.Rgba8, samples) : _color;
        Drawing.WithRenderbuffer(InternalFormat.DepthComponent24, samples > 1 ? samples : 0);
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

    /// <summary>The depth so far. May change which framebuffer is bound.</summary>
    public GlFramebuffer ReadDepth()
    {
        if (_isDepthStale)
            Drawing.CopyTo(_depth.Handle, ClearBufferMask.DepthBufferBit);
        _isDepthStale = false;
        return _depth;
    }

    public void Dispose()
    {
        if (IsMultisampled)
            Drawing.Dispose();
        _color.Dispose();
        _depth.Dispose();
    }
}
