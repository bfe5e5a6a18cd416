/*
 * Draws a sprite or a text into an image in memory and uploads it as a texture with mipmaps.
 * Create picks the Rasterize overload by the picture's type, and each overload works out its own
 * pixel size. The upload copies the pixels, so the image can be disposed when Create returns.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Desktop.Graphics;

/// <summary>Turns sprites and texts into textures: premultiplied, top row first.</summary>
internal static class PictureTextures
{
    private const int MinSide = 128;
    private const int MaxSide = 2048;
    private const int PixelsPerLine = 80;
    private const float TypeSize = 0.85f;
    private const float OutlineWidth = 0.16f;
    private static readonly SKColor Ink = new(0x10, 0x16, 0x2B);

    public static GlTexture Create(GL gl, object picture)
    {
        using var image = picture is TextImage text ? Rasterize(text) : Rasterize((Sprite)picture);
        using var pixels = image.PeekPixels();
        var texture = new GlTexture(gl, image.Width, image.Height, InternalFormat.Rgba8, TargetFilter.Bilinear, pixels.GetPixels());
        // Works on the bound texture, which the constructor left bound.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        return texture;
    }

    private static SKImage Rasterize(Sprite sprite)
    {
        var size = SvgArt.Of(sprite).Size;
        var longest = MathF.Max(size.Width, size.Height);
        // Brings the longer side within the limits and keeps the shape: 64 by 32 becomes 128 by
        // 64, 4096 by 1024 becomes 2048 by 512.
        var scale = Math.Clamp(longest, MinSide, MaxSide) / longest;
        return SvgArt.Rasterize(sprite, Scalar.CeilToInt(size.Width * scale), Scalar.CeilToInt(size.Height * scale));
    }

    private static SKImage Rasterize(TextImage text)
    {
        // Pixels for one line: a text 4 wide and 1 high gets 80, an image of 320 by 80; one 40
        // wide gets 51.2, so that it is 2048 across.
        var line = MathF.Min(PixelsPerLine, MaxSide / MathF.Max(text.Width, text.Height));
        var info = new SKImageInfo((int)(text.Width * line), (int)(text.Height * line), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        using var font = Typefaces.CreateFont(FontWeight.Black, line * TypeSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = line * OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
        var lines = text.Text.Split('\n');
        // Centres the block between the first line's capital tops and the last baseline: 2 lines
        // of 80 in 160 pixels, with capitals 56 high, have baselines at 68 and 148.
        var firstBaseline = (info.Height - (lines.Length - 1) * line + font.Metrics.CapHeight) / 2;
        // All outlines come first, so the white fill covers their inner half and no outline cuts
        // into a neighbouring line.
        foreach (var isOutline in (ReadOnlySpan<bool>)[true, false])
        {
            paint.IsStroke = isOutline;
            paint.Color = isOutline ? Ink : SKColors.White;
            for (var i = 0; i < lines.Length; i++)
                surface.Canvas.DrawText(lines[i], info.Width / 2f, firstBaseline + i * line, SKTextAlign.Center, font, paint);
        }

        return surface.Snapshot();
    }
}
