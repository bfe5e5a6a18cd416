using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Platform;

/// <summary>
/// A second OpenGL context that shares textures with a window's, for drawing on another thread. It has a small hidden
/// window of its own, as some drivers let a window's surface be current on only one thread at a time.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    private const int Side = 1;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>Makes one while the owner's context is current on this thread, and leaves that current.</summary>
    public static SharedContext Create(GlWindow owner)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var window = SDL_CreateWindow("", Side, Side, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        var error = context is null ? SDL_GetError() : null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        owner.MakeCurrent();
        if (context is not null)
            return new SharedContext(window, context);

        if (window is not null)
            SDL_DestroyWindow(window);
        throw new PlatformException($"A second OpenGL context cannot be made ({error}).");
    }

    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(_window, _context))
            throw new PlatformException($"A second OpenGL context cannot be used on its thread ({SDL_GetError()}).");
    }

    public void ReleaseCurrent() => SDL_GL_MakeCurrent(_window, null);

    /// <summary>Call on the thread that made it, once it is current nowhere.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }
}
