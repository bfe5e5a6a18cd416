using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Desktop.Graphics;

/// <summary>
/// Draws one whole frame: the cameras' textures, the world, the UI over it and the backdrop beside it. The UI is recorded
/// first and then, while the world is drawn, played on the canvas thread into a clear picture that is laid over the world;
/// a UI that reads what lies under it is played onto the screen after the world, on this thread.
/// </summary>
internal sealed partial class ScreenRenderer : IDisposable
{
    public const int StencilBits = 8;

    private static readonly Color Backdrop = Color.Parse("#10162B");

    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly GRGlInterface _skiaGl;
    private readonly GRContext _skia;
    private readonly CanvasThread? _canvas;
    private readonly UiPainter _painter = new();
    private readonly SKPictureRecorder _recorder = new();
    private (uint Framebuffer, int Width, int Height) _surfaceKey;
    private SKSurface? _surface;

    /// <param name="window">Its context is current on the calling thread.</param>
    public ScreenRenderer(GlWindow window)
    {
        _gl = window.Gl;
        _world = new WorldRenderer(_gl);
        _skiaGl = SkiaInterface.Create();
        _skia = GRContext.CreateGl(_skiaGl) ?? throw new PlatformException("The 2D canvas cannot use this OpenGL driver.");
        _canvas = CanvasThread.TryStart(window);
        _painter.Textures = TextureOf;
    }

    /// <summary>Whether the UI may be painted on the canvas thread; off, it is always painted on this one.</summary>
    public bool PaintsApart { get; set; } = true;

    /// <summary>Draws a frame. True when its UI was painted on the canvas thread.</summary>
    public bool Draw(uint framebuffer, int width, int height)
    {
        var area = Letterbox.Fit(width, height);
        _world.BeginFrame();
        DrawTextures();
        var canvas = PaintsApart ? _canvas : null;
        var picture = Record(area, canvas?.Skia ?? _skia);
        if (canvas is not null && _painter.ReadsBehind)
            (canvas, picture) = (null, RecordAgain(picture, area));
        canvas?.Begin(picture, area.Width, area.Height, DrawnSoFar());
        try
        {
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

            // The UI is laid over in the world's copy to the screen where it can be: a software renderer fills every pixel of a pass.
            var bottom = height - area.Top - area.Height;
            var ui = canvas?.Finish();
            var isLaid = camera is not null && _world.Present(camera, framebuffer, area.Left, bottom, ui);
            if (ui is not null && !isLaid)
                _world.LayOver(ui, framebuffer, area.Left, bottom);
            _world.EndFrame();

            if (canvas is null)
                PlayHere(picture, SurfaceFor(framebuffer, width, height).Canvas, area);

            // A software renderer starts on what was sent only when asked to: the frame is finished while the next one's world runs.
            _gl.Flush();
        }
        finally
        {
            // A frame that failed halfway leaves the canvas thread idle and nothing of its own behind for the next.
            canvas?.Settle();
            picture.Dispose();
            ForgetTextures();
        }

        return canvas is not null;
    }

    public void Dispose()
    {
        ForgetTextures();
        _canvas?.Dispose();
        _recorder.Dispose();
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

    /// <summary>Records the UI in the letterbox's own pixels, from its top left.</summary>
    private RecordedPicture Record(Letterbox area, GRContext textures)
    {
        _wrapping = textures;
        var bounds = SKRect.Create(area.Width, area.Height);
        var canvas = _recorder.BeginRecording(bounds);
        canvas.ClipRect(bounds);
        canvas.Scale((float)area.Height / Screen.Height);
        _painter.Paint(canvas);
        return RecordedPicture.End(_recorder);
    }

    /// <summary>Records for this thread's context what was recorded for the canvas thread's, if it shows any texture.</summary>
    private RecordedPicture RecordAgain(RecordedPicture picture, Letterbox area)
    {
        if (_textures.Count == 0)
            return picture;

        picture.Dispose();
        ForgetTextures();
        return Record(area, _skia);
    }

    private void PlayHere(RecordedPicture picture, SKCanvas canvas, Letterbox area)
    {
        _skia.ResetContext();
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
        canvas.Translate(area.Left, area.Top);
        picture.DrawOn(canvas);
        canvas.RestoreToCount(saved);
        _skia.Flush();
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
