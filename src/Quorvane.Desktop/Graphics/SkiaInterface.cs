using SkiaSharp;

namespace Quorvane.Desktop.Graphics;

/// <summary>The 2D library's view of the OpenGL context current on the calling thread.</summary>
internal static class SkiaInterface
{
    // Given any answer for the EGL functions, Skia would call them even where the context is not EGL's.
    public static GRGlInterface Create() =>
        GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
}
