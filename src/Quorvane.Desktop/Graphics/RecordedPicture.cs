using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Desktop.Graphics;

/// <summary>
/// A recorded picture held by its native handle, as the 2D library's own object for it would be made anew in every frame.
/// Disposed once, by whoever holds it last.
/// </summary>
internal readonly partial struct RecordedPicture : IDisposable
{
    private const string Library = "libSkiaSharp";

    private readonly nint _handle;

    private RecordedPicture(nint handle) => _handle = handle;

    /// <summary>Ends the recorder's recording.</summary>
    public static RecordedPicture End(SKPictureRecorder recorder) => new(EndRecording(recorder.Handle));

    /// <summary>Plays the picture onto a canvas with the canvas's own matrix and clip.</summary>
    public void DrawOn(SKCanvas canvas)
    {
        if (_handle != 0)
            DrawPicture(canvas.Handle, _handle, 0, 0);
    }

    public void Dispose()
    {
        if (_handle != 0)
            Unref(_handle);
    }

    [LibraryImport(Library, EntryPoint = "sk_picture_recorder_end_recording")]
    private static partial nint EndRecording(nint recorder);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_picture")]
    private static partial void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_picture_unref")]
    private static partial void Unref(nint picture);
}
