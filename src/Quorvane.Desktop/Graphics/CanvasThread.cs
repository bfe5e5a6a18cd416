using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Desktop.Graphics;

/// <summary>
/// Plays the recorded UI into a texture on a thread and OpenGL context of its own. The software renderer takes a
/// context's draws on the thread that sends them, so the UI's draws are taken beside the world's and not after them.
/// </summary>
internal sealed class CanvasThread : IDisposable
{
    private readonly SharedContext _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _given = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private GL _gl = null!;
    private GRGlInterface? _skiaGl;
    private GRContext? _skia;
    private SKSurface? _surface;
    private GlTexture? _texture;
    private (int Width, int Height) _size;
    private RecordedPicture _picture;
    private nint _fence;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _isEnding;
    private bool _isBusy;

    private CanvasThread(SharedContext context)
    {
        _context = context;
        _thread = new Thread(Run) { Name = "Canvas", IsBackground = true };
        _thread.Start();
    }

    /// <summary>The thread's 2D library, in which the pictures it is to draw must be made. Use it only while the thread is idle.</summary>
    public GRContext Skia => _skia!;

    /// <summary>Null, with a line on the console saying why, where the driver gives no second context.</summary>
    public static CanvasThread? TryStart(GlWindow window)
    {
        SharedContext context;
        try
        {
            context = SharedContext.Create(window);
        }
        catch (PlatformException failure)
        {
            EngineConsole.Warning($"The UI is painted on the drawing thread: {failure.Message}");
            return null;
        }

        var canvas = new CanvasThread(context);
        canvas._done.Wait();
        if (canvas._failure is not { } error)
            return canvas;

        canvas.Dispose();
        EngineConsole.Warning($"The UI is painted on the drawing thread: {error.SourceException.Message}");
        return null;
    }

    /// <summary>Starts playing a picture, cleared transparent, into a texture of the given size.</summary>
    /// <param name="fence">A fence after what the caller drew so far, which the picture may show or which read the texture last.</param>
    public void Begin(RecordedPicture picture, int width, int height, nint fence)
    {
        // A thread that failed plays no more.
        Settle();
        _failure?.Throw();

        _isBusy = true;
        (_picture, _size, _fence) = (picture, (width, height), fence);
        _given.Release();
    }

    /// <summary>Waits for the texture, finished; the caller binds it afresh to see what the other context drew.</summary>
    public GlTexture Finish()
    {
        Settle();
        _failure?.Throw();
        return _texture!;
    }

    /// <summary>Waits, without a word of any failure, for a picture that was begun and not finished.</summary>
    public void Settle()
    {
        if (!_isBusy)
            return;

        _done.Wait();
        _isBusy = false;
    }

    /// <summary>Ends the thread, which lets go of everything it made.</summary>
    public void Dispose()
    {
        _isEnding = true;
        _given.Release();
        _thread.Join();
        _context.Dispose();
        _given.Dispose();
        _done.Dispose();
    }

    private void Run()
    {
        try
        {
            _context.MakeCurrent();
            _gl = GL.GetApi(GlWindow.FindFunction);
            _skiaGl = SkiaInterface.Create();
            _skia = GRContext.CreateGl(_skiaGl) ?? throw new PlatformException("The 2D canvas cannot use a second OpenGL context.");
            _done.Release();
            while (true)
            {
                _given.Wait();
                if (_isEnding)
                    break;
                Paint();
                _done.Release();
            }
        }
        catch (Exception failure)
        {
            // Reported on the drawing thread, in place of the frame.
            _failure = ExceptionDispatchInfo.Capture(failure);
            _done.Release();
        }
        finally
        {
            LetGo();
        }
    }

    private void Paint()
    {
        if (_fence != 0)
        {
            _gl.ClientWaitSync(_fence, SyncObjectMask.Bit, ulong.MaxValue);
            _gl.DeleteSync(_fence);
        }

        var surface = SurfaceOf(_size.Width, _size.Height);

        // Pictures that the other context drew into must be bound again to be seen here, whatever the library thinks is bound.
        _skia!.ResetContext();
        surface.Canvas.Clear(SKColors.Transparent);
        _picture.DrawOn(surface.Canvas);
        _skia.Flush(submit: true, synchronous: true);
        _picture = default;
    }

    private SKSurface SurfaceOf(int width, int height)
    {
        if (_surface is not null && _texture is not null && (width, height) == (_texture.Width, _texture.Height))
            return _surface;

        _surface?.Dispose();
        _texture?.Dispose();
        _texture = new GlTexture(_gl, width, height, InternalFormat.Rgba8, TargetFilter.Point);
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, _texture.Handle, (uint)GLEnum.Rgba8);
        using var target = new GRBackendTexture(width, height, false, info);
        return _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, 0, SKColorType.Rgba8888)
            ?? throw new PlatformException("The 2D canvas cannot draw into a texture of this OpenGL driver.");
    }

    private void LetGo()
    {
        _surface?.Dispose();
        _texture?.Dispose();
        _skia?.Dispose();
        _skiaGl?.Dispose();
        _context.ReleaseCurrent();
    }
}
