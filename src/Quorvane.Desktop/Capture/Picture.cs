/*
 * Keeps a frame as one array of pixels, row after row from the bottom, so that pixel (x, y) is at
 * y * width + x. The array is held and not copied. Sheet and Save move whole rows through Row, and
 * both have to turn the vertical order round, because their results are read from the top.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Capture;

/// <summary>A captured frame. Like the screen, it has its origin at the bottom left.</summary>
public sealed class Picture(int width, int height, SKColor[] pixels)
{
    private const int PngQuality = 100;

    public int Width => width;

    public int Height => height;

    public Color this[int x, int y]
    {
        get
        {
            // Coordinates outside the picture read its nearest edge: at a width of 4, x = 9 gives
            // column 3.
            var pixel = pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
            return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, 1);
        }
    }

    /// <summary>Lays pictures of one size out in rows, from the top left.</summary>
    public static Picture Sheet(IReadOnlyList<Picture> cells, int columns)
    {
        // The first cell sets the size for the whole sheet, so the list must not be empty.
        var (cellWidth, cellHeight) = (cells[0].Width, cells[0].Height);
        // Rounds up, so that a part-filled row counts: 7 cells in 3 columns need (7 + 2) / 3 = 3
        // rows.
        var rows = (cells.Count + columns - 1) / columns;
        var sheet = new SKColor[cellWidth * columns * cellHeight * rows];
        for (var i = 0; i < cells.Count; i++)
        {
            // The first cells go into the highest band. With four cells of 10 by 10 in 2 columns,
            // the bottom row of cell 1 starts at ((1 * 10 + 0) * 2 + 1) * 10 = 210, which is row
            // 10, column 10.
            for (var y = 0; y < cellHeight; y++)
                cells[i].Row(y).CopyTo(sheet.AsSpan((((rows - 1 - i / columns) * cellHeight + y) * columns + i % columns) * cellWidth));
        }

        return new Picture(cellWidth * columns, cellHeight * rows, sheet);
    }

    /// <summary>The colour where a camera shows a point of the world.</summary>
    public Color At(Camera camera, Vector3 point)
    {
        var viewport = camera.WorldToViewportPoint(point);
        return this[(int)(viewport.X * width), (int)(viewport.Y * height)];
    }

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        // The cast relies on Bgra8888 having the byte order of an SKColor in little-endian memory.
        var rows = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++)
            Row(y).CopyTo(rows[((height - 1 - y) * width)..]);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, PngQuality);
    }

    private ReadOnlySpan<SKColor> Row(int y) => pixels.AsSpan(y * width, width);
}
