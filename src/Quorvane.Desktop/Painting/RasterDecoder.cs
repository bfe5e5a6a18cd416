/*
 * Turns the bytes of a PNG or JPEG file into straight-alpha RGBA pixels, and gives null for
 * another format or for pixels that do not decode completely.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>The desktop's <see cref="RasterImage.Decoder"/>.</summary>
public static class RasterDecoder
{
    public static RasterImage? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // A null codec, from bytes Skia does not recognise, fails this pattern too.
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
            return null;

        var layout = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var result = codec.GetPixels(layout, out var pixels);
        return result == SKCodecResult.Success ? new RasterImage(layout.Width, layout.Height, pixels) : null;
    }
}
