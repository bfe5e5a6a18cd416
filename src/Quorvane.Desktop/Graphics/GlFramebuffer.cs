/*
 * Wraps an OpenGL framebuffer of fixed size together with its textures and renderbuffers. The
 * constructor makes it bare; each With method then creates an attachment of the same size,
 * attaches it and returns the same object, so that calls can be chained, as Create does from a
 * description. Those methods, Bind and CopyTo all leave the context's framebuffer binding changed.
 * The context must be current for every call that reaches OpenGL, Dispose included.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Graphics;

/// <summary>A framebuffer that owns what is attached to it.</summary>
internal sealed class GlFramebuffer(GL gl, int width, int height) : IDisposable
{
    private readonly List<uint> _renderbuffers = [];

    public uint Handle { get; } = gl.GenFramebuffer();

    public int Width => width;

    public int Height => height;

    /// <summary>The attachment that shaders can read, if it has one.</summary>
    public GlTexture? Texture { get; private set; }

    /// <summary>Depth that shaders can read beside the colour of <see cref="Texture"/>, if it has it.</summary>
    public GlTexture? DepthTexture { get; private set; }

    public static GlFramebuffer Create(GL gl, TargetDescription description)
    {
        var format = description.Format switch
        {
            TargetFormat.R8 => InternalFormat.R8,
            TargetFormat.Rg16Float => InternalFormat.RG16f,
            _ => InternalFormat.Rgba8,
        };
        var buffer = new GlFramebuffer(gl, description.Width, description.Height).WithTexture(format, description.Filter);
        // This depth serves only for testing while drawing: a renderbuffer cannot be sampled, and
        // DepthTexture stays null.
        return description.HasDepth ? buffer.WithRenderbuffer(InternalFormat.DepthComponent24) : buffer;
    }

    public GlFramebuffer WithTexture(InternalFormat format, TargetFilter filter)
    {
        Texture = new GlTexture(gl, width, height, format, filter);
        // Attaching acts on whichever framebuffer is bound, so this one has to be bound first.
        Bind();
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, AttachmentFor(format), TextureTarget.Texture2D, Texture.Handle, 0);
        if (format == InternalFormat.DepthComponent24)
        {
            // Drawing and reading default to the first colour attachment, which a framebuffer with
            // only depth lacks; some drivers would call it incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        return this;
    }

    public GlFramebuffer WithDepthTexture()
    {
        // Kept apart from Texture, so that one framebuffer can have readable colour and readable
        // depth. Point filtering returns stored depths without blending neighbours.
        DepthTexture = new GlTexture(gl, width, height, InternalFormat.DepthComponent24, TargetFilter.Point);
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, DepthTexture.Handle, 0);
        return this;
    }

    public GlFramebuffer WithRenderbuffer(InternalFormat format, int samples = 0)
    {
        _renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _renderbuffers[^1]);
        // Zero samples gives ordinary storage, so one call serves both cases. The renderbuffers of
        // one framebuffer need equal sample counts to be complete together.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        Bind();
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, AttachmentFor(format), RenderbufferTarget.Renderbuffer, _renderbuffers[^1]);
        return this;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport belongs to the context and not to the framebuffer, so it is set again with
        // each binding.
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Copies all of it into another framebuffer, which stays bound for drawing.</summary>
    public void CopyTo(uint other, ClearBufferMask buffers, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other);
        // The copy is shifted by x and y but never scaled: 100 by 50 pixels at (10, 20) reach to
        // (110, 70). OpenGL allows depth to be copied only with the nearest filter. A multisampled
        // source is resolved to one sample a pixel when the other framebuffer has just one.
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, buffers, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        Texture?.Dispose();
        DepthTexture?.Dispose();
        _renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// A format not named here is attached as colour, so another depth format needs a case of its
    /// own.
    /// </summary>
    private static FramebufferAttachment AttachmentFor(InternalFormat format) => format switch
    {
        InternalFormat.DepthComponent24 => FramebufferAttachment.DepthAttachment,
        InternalFormat.Depth24Stencil8 => FramebufferAttachment.DepthStencilAttachment,
        _ => FramebufferAttachment.ColorAttachment0,
    };
}
