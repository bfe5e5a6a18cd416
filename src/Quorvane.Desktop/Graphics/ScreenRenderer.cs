using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Desktop.Graphics;

/// <summary>Draws one whole frame: the cameras' textures, the world, the UI over it and the backdrop beside it.</summary>
internal sealed class ScreenRenderer : IDisposable
{
    public const int StencilBits = 8;

    private static readonly Color Backdrop = Color.Parse("#10162B");

    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly GRGlInterface _skiaGl;
    private readonly GRContext _skia;
    private readonly UiPainter _painter = new();
    private readonly Dictionary<RenderTexture, SKImage> _textures = [];
    private (uint Framebuffer, int Width, int Height) _surfaceKey;
    private SKSurface? _surface;

    public ScreenRenderer(GL gl)
    {
        _gl = gl;
        _world = new WorldRenderer(gl);

        // Given any answer for the EGL functions, Skia would call them even where the context is not EGL's.
        _skiaGl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        _skia = GRContext.CreateGl(_skiaGl) ?? throw new PlatformException("The 2D canvas cannot use this OpenGL driver.");
        _painter.Textures = _textures.GetValueOrDefault;
    }

    public void Draw(uint framebuffer, int width, int height)
    {
        var area = Letterbox.Fit(width, height);
        _world.BeginFrame();
        DrawTextures();
        var camera = ScreenCamera();
        if (camera is not null)
            _world.Render(camera, area.Width, area.Height);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

        // A software renderer fills every cleared pixel, and the world's picture covers all of them when it fills the window.
        if (camera is null || area != new Letterbox(0, 0, width, height))
        {
            _gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (camera is not null)
            _world.Present(camera, framebuffer, area.Left, height - area.Top - area.Height);
        _world.EndFrame();

        _skia.ResetContext();
        PaintUi(SurfaceFor(framebuffer, width, height).Canvas, area);
        _skia.Flush();
        foreach (var image in _textures.Values)
            image.Dispose();
        _textures.Clear();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _skia.Dispose();
        _skiaGl.Dispose();
        _world.Dispose();
    }

    private static Camera? ScreenCamera()
    {
        Camera? best = null;
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera is { IsOverlay: false, Target: null } && (best is null || camera.Order >= best.Order))
                best = camera;
        }

        return best;
    }

    private void DrawTextures()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { IsOverlay: false, Target: { } target } camera || _textures.ContainsKey(target))
                continue;

            var picture = _world.Render(camera, target.Width, target.Height).ReadColor();
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, picture.Texture!.Handle, (uint)GLEnum.Rgba8);
            using var texture = new GRBackendTexture(target.Width, target.Height, false, info);
            _textures[target] = SKImage.FromTexture(_skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }
    }

    private void PaintUi(SKCanvas canvas, Letterbox area)
    {
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
        canvas.Translate(area.Left, area.Top);
        canvas.Scale((float)area.Height / Screen.Height);
        _painter.Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    private SKSurface SurfaceFor(uint framebuffer, int width, int height)
    {
        if (_surface is not null && _surfaceKey == (framebuffer, width, height))
            return _surface;

        _surface?.Dispose();
        _surfaceKey = (framebuffer, width, height);
        var info = new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8);
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, info);
        return _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
