using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Desktop.Capture;

/// <summary>Draws the current world, 3D and UI, without a display. The picture has the shape of the logical screen.</summary>
public static class Screenshot
{
    public const int DefaultHeight = 960;

    private static readonly Lock Gate = new();
    private static (GlWindow Window, ScreenRenderer Renderer)? _shared;
    private static GlFramebuffer? _target;
    private static bool _isFinishing;

    /// <summary>Whether the UI may be painted on a thread of its own while the world is drawn. Off, it is painted after the world.</summary>
    public static bool PaintsApart { get; set; } = true;

    /// <summary>Whether the last frame's UI was painted on a thread of its own.</summary>
    public static bool PaintedApart { get; private set; }

    /// <summary>The folder artifacts/screens of the repository that this program was built in, or else of the current one.</summary>
    public static string Folder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && folder.Name != "artifacts")
                folder = folder.Parent;
            return Path.Combine(folder?.FullName ?? Path.GetFullPath("artifacts"), "screens");
        }
    }

    /// <summary>Writes NAME.png into <see cref="Folder"/> and returns the picture.</summary>
    public static Picture Save(string name, int height = DefaultHeight)
    {
        var picture = Capture(height);
        picture.Save(Path.Combine(Folder, $"{name}.png"));
        return picture;
    }

    /// <summary>Writes NAME.png as a window of that size shows the game: the screen scaled to fit, with the backdrop beside it.</summary>
    public static Picture SaveWindow(string name, int windowWidth, int windowHeight)
    {
        var picture = Drawn(windowWidth, windowHeight, Read);
        picture.Save(Path.Combine(Folder, $"{name}.png"));
        return picture;
    }

    public static Picture Capture(int height = DefaultHeight) => Drawn(height, Read);

    private static unsafe Picture Read(GL gl, GlFramebuffer target)
    {
        var pixels = new SKColor[target.Width * target.Height];
        target.Bind();
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        fixed (SKColor* first = pixels)
            gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Bgra, PixelType.UnsignedByte, first);
        return new Picture(target.Width, target.Height, pixels);
    }

    /// <summary>
    /// Draws a frame as the game's window does and keeps nothing, for measuring speed: the picture is finished while the caller
    /// goes on, and at the latest before the next one is drawn, as the window shows it, or in <see cref="Finish"/>.
    /// </summary>
    public static void DrawOnly(int height = DefaultHeight) => Drawn(height, static (_, _) => _isFinishing = true);

    /// <summary>Waits until the picture that <see cref="DrawOnly"/> left is finished.</summary>
    public static void Finish()
    {
        lock (Gate)
        {
            if (_shared is not { Window: var window } || !_isFinishing)
                return;

            window.MakeCurrent();
            try
            {
                FinishLast(window.Gl);
            }
            finally
            {
                window.ReleaseCurrent();
            }
        }
    }

    private static void FinishLast(GL gl)
    {
        if (_isFinishing)
            gl.Finish();
        _isFinishing = false;
    }

    private static T Drawn<T>(int height, Func<GL, GlFramebuffer, T> read) =>
        Drawn(Scalar.RoundToInt((float)height * Screen.Width / Screen.Height), height, read);

    private static T Drawn<T>(int width, int height, Func<GL, GlFramebuffer, T> read)
    {
        lock (Gate)
        {
            var (window, renderer) = _shared ??= Open();

            // Callers come on any thread, and a context is current on one at a time.
            window.MakeCurrent();
            try
            {
                FinishLast(window.Gl);
                var target = TargetOf(window.Gl, width, height);
                renderer.PaintsApart = PaintsApart;
                PaintedApart = renderer.Draw(target.Handle, target.Width, target.Height);
                return read(window.Gl, target);
            }
            finally
            {
                window.ReleaseCurrent();
            }
        }
    }

    private static (GlWindow, ScreenRenderer) Open()
    {
        var window = GlWindow.OpenHidden();
        return (window, new ScreenRenderer(window));
    }

    private static GlFramebuffer TargetOf(GL gl, int width, int height)
    {
        if (_target?.Width == width && _target.Height == height)
            return _target;

        _target?.Dispose();
        return _target = GlFramebuffer.Create(gl, new TargetDescription(width, height)).WithRenderbuffer(InternalFormat.Depth24Stencil8);
    }
}
