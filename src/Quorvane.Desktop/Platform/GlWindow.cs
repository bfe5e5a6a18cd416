using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Platform;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Quorvane";
    private const float DisplayShare = 0.9f;
    private const int FallbackHeight = 960;
    private const int MinSide = 200;

    // The first window on a 720-line display; below it the smallest type can no longer be read.
    private const int MinWidth = 320, MinHeight = 625;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, ScreenRenderer.StencilBits);
        _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new PlatformException($"Quorvane needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels per unit of the coordinates that mouse events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Whether typed text is composed and reported.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(_window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public static GlWindow Open()
    {
        // Fingers and the mouse are separate pointers here, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        StartVideo();

        // With no display SDL quietly falls back to a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new PlatformException("Quorvane needs a display, and none was found.");

        SDL_Rect display;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? (int)(display.h * DisplayShare) : FallbackHeight;
        var width = Scalar.RoundToInt((float)height * Screen.Width / Screen.Height);
        var window = new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window._window, MinWidth, MinHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A context for drawing into framebuffers. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        StartVideo();
        return new GlWindow(MinSide, MinSide, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Grows the window back when something smaller got through: not every display server honours the hint.</summary>
    public void KeepMinimumSize(int width, int height)
    {
        if (width < MinWidth || height < MinHeight)
            SDL_SetWindowSize(_window, Math.Max(width, MinWidth), Math.Max(height, MinHeight));
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    public void ReleaseCurrent() => SDL_GL_MakeCurrent(_window, null);

    public void Show() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException($"Quorvane needs a display, and none was found ({SDL_GetError()}).");
    }
}
